namespace Engine;

/// <summary>Puts its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float FitTolerance = 0.001f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; without a value, as many as fit.</summary>
    public int? Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount => Math.Max(1, Columns ?? Maths.Floor((Room(UiAxis.Horizontal) + Spacing.X) / Pitch.X + FitTolerance));

    protected override float MeasureItems(UiAxis axis)
    {
        int cells = axis == UiAxis.Horizontal ? ColumnCount : (Items.Length + ColumnCount - 1) / ColumnCount;
        return MathF.Max(0, cells * Pitch.Along(axis) - Spacing.Along(axis));
    }

    protected override void Arrange(UiAxis axis)
    {
        float start = AlignedStart(axis, MeasureItems(axis));
        int columns = ColumnCount;
        for (int i = 0; i < Items.Length; i++)
        {
            int cell = axis == UiAxis.Horizontal ? i % columns : i / columns;
            PlaceChild(Items[i], axis, start + cell * Pitch.Along(axis), CellSize.Along(axis));
        }
    }
}
