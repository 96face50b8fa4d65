namespace Orvalis.Tests;

/// <summary>A headless host with one screen canvas, in a window of the authored size so that a canvas unit is a pixel.</summary>
public sealed class CanvasHost : HeadlessHost
{
    public CanvasHost()
    {
        Screen.Resize((int)Canvas.ReferenceSize.X, (int)Canvas.ReferenceSize.Y);
        Root = UiRect.Create("Canvas");
        Root.Owner.Add<Canvas>();
        Root.Owner.Add<HitTester>();
        Scenes.Add(Root.Owner);
    }

    public UiRect Root { get; }

    /// <summary>A rectangle at a place given from its parent's lower left corner.</summary>
    public UiRect Place(string name, Rect place, Transform? parent = null)
    {
        UiRect rect = UiRect.Create(name, parent ?? Root);
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (Vector2.Zero, Vector2.Zero, place.Size, place.Center);
        return rect;
    }

    /// <summary>The same with a transparent image, which stops the pointer.</summary>
    public UiRect Image(string name, Rect place, Transform? parent = null) =>
        Place(name, place, parent).Owner.Add(new UiImage { Color = Color.Clear }).UiRect;

    public static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
            $"{actual} is not {expected}");
}
