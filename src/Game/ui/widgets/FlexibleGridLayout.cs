/*
 * Lays the items out in a grid, one axis per call of Arrange. Each pass settles the rows and
 * columns from the fit type, then the cell size from the room available, and then places every
 * item by its line and slot. The results are written back to the public fields, so fitted values
 * replace the authored ones.
 */
namespace Korvex.UI;

/// <summary>A grid that can choose its rows and columns, and size its cells, to fill its rectangle.</summary>
public class FlexibleGridLayout : LayoutGroup
{
    public Alignment alignment;
    public FitType fitType;
    public int columns;
    public int rows;
    public Vector2 spacing;
    public Vector2 cellSize;
    public bool fitX;
    public bool fitY;

    /// <summary>Shifts the items of an incomplete last line by half a cell.</summary>
    public bool NudgeLastItemsOver;

    /// <summary>Whether a line is as long as there are columns, or as there are rows.</summary>
    public enum Alignment
    {
        Horizontal,
        Vertical,
    }

    public enum FitType
    {
        Uniform,
        Width,
        Height,
        FixedRows,
        FixedColumns,
        FixedBoth,
    }

    protected override void Arrange(UiAxis axis)
    {
        ChooseShape(transform.ChildCount);
        FitCells();
        int lineLength = alignment == Alignment.Horizontal ? columns : rows;
        if (lineLength <= 0)
            return;

        for (int i = 0; i < Items.Length; i++)
        {
            (int line, int slot) = Math.DivRem(i, lineLength);
            bool isNudged = NudgeLastItemsOver && axis == UiAxis.Horizontal && line == Items.Length / lineLength;
            float start = Padding.Leading(axis) + (spacing + cellSize).Along(axis) * (axis == UiAxis.Horizontal ? slot : line);
            PlaceChild(Items[i], axis, Align(axis, start + (isNudged ? (cellSize.X + Padding.Left) / 2 : 0)), cellSize.Along(axis));
        }
    }

    /// <summary>
    /// Rounds up: 7 items in lines of 3 give (7 + 2) / 3 = 3. A line length of zero or less gives 0
    /// instead of a division by zero.
    /// </summary>
    private static int LinesFor(int count, int lineLength) => lineLength > 0 ? (count + lineLength - 1) / lineLength : 0;

    private void ChooseShape(int count)
    {
        if (fitType is FitType.Uniform or FitType.Width or FitType.Height)
        {
            fitX = fitY = true;
            rows = columns = Maths.Ceiling(MathF.Sqrt(count));
        }

        // Rows are settled before columns, which build on them. Uniform with 5 items starts at 3
        // by 3, then gets 2 rows and LinesFor(5, 2) = 3 columns.
        if (fitType is FitType.Uniform or FitType.Width or FitType.FixedColumns)
            rows = LinesFor(count, columns);
        if (fitType is FitType.Uniform or FitType.Height or FitType.FixedRows)
            columns = LinesFor(count, rows);
    }

    private void FitCells()
    {
        float width = FittedLength(UiAxis.Horizontal, columns);
        float height = FittedLength(UiAxis.Vertical, rows);
        if (alignment == Alignment.Vertical)
            (width, height) = (height, width);
        cellSize = new Vector2(fitX && width > 0 ? width : cellSize.X, fitY && height > 0 ? height : cellSize.Y);
    }

    /// <summary>
    /// Takes the gaps off before sharing out the room: 320 with 3 cells and a spacing of 10 gives
    /// (320 - 20) / 3 = 100. FitCells reads a result of 0 as "keep the present size".
    /// </summary>
    private float FittedLength(UiAxis axis, int cells) => cells > 0 ? (Room(axis) - spacing.Along(axis) * (cells - 1)) / cells : 0;

    private float Align(UiAxis axis, float start)
    {
        (float length, float gap, float cell) = (this.UiRect.SizeDelta.Along(axis), spacing.Along(axis), cellSize.Along(axis));
        float margin = Padding.Leading(axis);
        int cells = axis == UiAxis.Horizontal ? columns : rows;
        return ChildAlignment.Share(axis) switch
        {
            0 => start,
            1 => length - start - cell,
            _ => start + (length + gap + 2 * margin - (gap + cell + margin) * cells) / 2,
        };
    }
}
