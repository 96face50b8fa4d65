namespace Engine;

/// <summary>Sizes its rectangle to the text or the layout group on the same object.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The content's size, when this axis is fitted and the content is switched on.</summary>
    internal float? Fitted(UiAxis axis) =>
        Enabled && (axis == UiAxis.Horizontal ? FitsWidth : FitsHeight) && Get<ILayoutContent>() is Component { Enabled: true } content
            ? ((ILayoutContent)content).Measure(axis)
            : null;

    internal void Apply(UiAxis axis)
    {
        // A group above has asked for the fitted size already, and has the last word.
        bool isPlaced = transform.Parent?.Get<LayoutGroup>() is { Enabled: true } && LayoutGroup.TakesPart(this.UiRect);
        if (!isPlaced && Fitted(axis) is { } size)
            this.UiRect.SetSize(axis, size);
    }
}
