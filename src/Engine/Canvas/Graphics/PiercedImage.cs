namespace Engine;

/// <summary>A sheet of plain colour with soft round holes in it, such as a veil that leaves a few spots bright.</summary>
public sealed class PiercedImage : UiImage
{
    /// <summary>The outer share of a hole's radius, over which the colour comes back.</summary>
    private const float RimShare = 0.25f;
    private const float CellsAcrossRim = 4;
    private const float SmallestCell = 2;

    private readonly List<(Vector2 Center, float Radius)> m_circles = [];

    /// <summary>Each active child rectangle of this transform is a hole.</summary>
    public Transform? Holes { get; set; }

    internal override void Paint(CanvasPainter painter)
    {
        FindCircles();
        painter.UsePicture(texture: null, Color);
        PaintCell(painter, Area);
    }

    private void FindCircles()
    {
        m_circles.Clear();
        foreach (Transform child in Holes is null ? [] : Holes.Children)
        {
            if (child is UiRect { Owner.Active: true, Size.X: > 0, WorldScale.X: > 0 } hole)
                m_circles.Add((transform.PointToLocal(hole.Center).XY, hole.Size.X / 2 * hole.WorldScale.X / transform.WorldScale.X));
        }
    }

    /// <summary>Halves a cell until the colours at its corners are enough, which takes small cells only along the rims.</summary>
    private void PaintCell(CanvasPainter painter, Rect cell)
    {
        if (IsTooCoarse(cell))
        {
            Vector2 step = cell.Width > cell.Height ? new Vector2(cell.Width / 2, 0) : new Vector2(0, cell.Height / 2);
            PaintCell(painter, new Rect(cell.Min, cell.Size - step));
            PaintCell(painter, new Rect(cell.Min + step, cell.Size - step));
            return;
        }

        foreach (Vector2 corner in Corners.OfUnitSquare)
        {
            Vector2 point = cell.Min + cell.Size * corner;
            painter.AddVertex(point, Vector2.Zero, Color.WithAlpha(Color.A * CoverAt(point)));
        }
    }

    private bool IsTooCoarse(Rect cell)
    {
        foreach ((Vector2 center, float radius) in m_circles)
        {
            float nearest = Vector2.Distance(center, Vector2.Min(Vector2.Max(center, cell.Min), cell.Max));
            float farthest = (Vector2.Abs(center - cell.Center) + cell.Size / 2).Length();
            bool meetsRim = nearest < radius && farthest > radius * (1 - RimShare);
            if (meetsRim && MathF.Max(cell.Width, cell.Height) > MathF.Max(SmallestCell, radius * RimShare / CellsAcrossRim))
                return true;
        }

        return false;
    }

    private float CoverAt(Vector2 point)
    {
        float cover = 1;
        foreach ((Vector2 center, float radius) in m_circles)
            cover *= Ease.InOutSine.Evaluate(Maths.Ratio(1 - RimShare, 1, Vector2.Distance(point, center) / radius));
        return cover;
    }
}
