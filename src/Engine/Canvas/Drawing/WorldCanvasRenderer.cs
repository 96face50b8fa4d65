namespace Engine;

/// <summary>Stands for a world canvas or a world text among the scene's renderers. They add it themselves.</summary>
internal sealed class WorldCanvasRenderer : Renderer
{
    /// <summary>World units by which a canvas's children may stick out of it without vanishing early at the screen's edge.</summary>
    private const float Overhang = 2;

    public override Bounds Bounds
    {
        get
        {
            Rect area = Get<WorldText>()?.Bounds ?? this.UiRect.Area;
            Bounds box = Bounds.Around(new Vector3(area.Center, 0), new Vector3(area.Size, 0)).Transformed(transform.ToWorld);
            return new Bounds(box.Min - new Vector3(Overhang), box.Max + new Vector3(Overhang));
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Get<WorldText>() is { Enabled: true, Color.A: > 0 } text)
            Add(list, text.SortingOrder, text.DrawsOnTop);
        else if (Get<Canvas>() is { Enabled: true } canvas)
            Add(list, canvas.SortingOrder, canvas.DrawsOnTop);
    }

    private void Add(DrawList list, int sortingOrder, bool drawsOnTop)
    {
        SortingOrder = sortingOrder;
        list.AddCanvas(drawsOnTop ? Material.Overlay : Material.Unlit);
    }
}
