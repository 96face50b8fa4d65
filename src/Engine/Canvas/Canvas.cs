namespace Engine;

/// <summary>
/// Draws the graphics below it in hierarchy order. Disabled, it hides its whole branch from the eye and the pointer, while the
/// objects run on.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The size that screens are authored for. A window of another shape adds width or height, and never takes any.</summary>
    public static readonly Vector2 ReferenceSize = new(1242, 2208);

    /// <summary>Counts on a root canvas only.</summary>
    public CanvasSpace Space { get; set; }

    /// <summary>Higher orders draw later and are hit first. Counts on a root canvas, and on a nested one that overrides sorting.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Lifts a nested canvas out of its parents' order and masks.</summary>
    public bool OverridesSorting { get; set; }

    /// <summary>For a canvas in the world: whether it shows through whatever stands in front of it.</summary>
    public bool DrawsOnTop { get; set; }

    /// <summary>The outermost canvas at or above this one.</summary>
    public Canvas Root => RootOf(transform) ?? this;

    /// <summary>Screen pixels to a canvas unit; 1 in the world.</summary>
    public float ScaleFactor => Root.Space == CanvasSpace.Screen ? ScreenScale : 1;

    private static float ScreenScale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The outermost canvas at or above a transform, enabled or not.</summary>
    public static Canvas? RootOf(Transform transform)
    {
        Canvas? root = null;
        for (Transform? node = transform; node is not null; node = node.Parent)
            root = node.Owner.Get<Canvas>() ?? root;
        return root;
    }

    internal void FitToScreen()
    {
        if (Space != CanvasSpace.Screen)
            return;

        UiRect rect = this.UiRect;
        rect.Size = Screen.Size / ScreenScale;
        (Vector3 position, Vector3 scale) = (new Vector3(Screen.Size * rect.Pivot, 0), new Vector3(ScreenScale));
        if (rect.Position != position || rect.LocalScale != scale)
            (rect.Position, rect.LocalScale) = (position, scale);
    }

    protected override void OnCreate()
    {
        if (Root != this)
            return;

        FitToScreen();
        if (Space == CanvasSpace.World)
            Owner.GetOrAdd<WorldCanvasRenderer>();
    }

    protected override void OnEnable() => CanvasSystem.Add(this);

    protected override void OnDisable() => CanvasSystem.Remove(this);
}
