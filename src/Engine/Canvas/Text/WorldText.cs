namespace Engine;

/// <summary>Text that stands in the scene without a canvas, in its object's XY plane. The font size is in the object's units.</summary>
public sealed class WorldText : UiText
{
    public WorldText() => FontSize = 0.5f;

    /// <summary>Among transparent things a higher order draws later, whatever the distances.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    public bool DrawsOnTop { get; set; }

    /// <summary>It has no box: the text is aligned on the object itself.</summary>
    public override Rect Area => default;

    protected override void OnCreate() => Owner.GetOrAdd<WorldCanvasRenderer>();
}
