namespace Engine;

/// <summary>Text that stands in the scene without a canvas, in its object's XY plane. The font size is in the object's units.</summary>
public sealed class WorldText : UiText
{
    public WorldText() => FontSize = 0.5f;

    /// <summary>The box, centred on the object, in which the text is aligned, wrapped and shrunk. Zero aligns it on the object.</summary>
    public Vector2 BoxSize { get; set; }

    /// <summary>Among transparent things a higher order draws later, whatever the distances.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    public bool DrawsOnTop { get; set; }

    public override Rect Area => new(-BoxSize / 2, BoxSize);

    protected override void OnCreate() => Owner.GetOrAdd<WorldCanvasRenderer>();
}
