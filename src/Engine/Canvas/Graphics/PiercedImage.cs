namespace Engine;

/// <summary>A sheet of plain colour with soft round holes in it, such as a veil that leaves a few spots bright.</summary>
public sealed class PiercedImage : UiImage
{
    private const float CellSize = 20;
    private const float RimShare = 0.25f;

    /// <summary>Each active child rectangle of this transform is a hole.</summary>
    public Transform? Holes { get; set; }

    internal override void Paint(CanvasPainter painter)
    {
        if (Holes is not { ChildCount: > 0 })
        {
            base.Paint(painter);
            return;
        }

        Rect area = Area;
        (int columns, int rows) = (Maths.Ceiling(area.Width / CellSize), Maths.Ceiling(area.Height / CellSize));
        painter.UsePicture(texture: null, Color);
        for (int i = 0; i < columns * rows; i++)
        {
            foreach (Vector2 corner in Corners.OfUnitSquare)
            {
                Vector2 point = Vector2.Min(area.Max, area.Min + (new Vector2(i % columns, i / columns) + corner) * CellSize);
                painter.AddVertex(point, Vector2.Zero, Color.WithAlpha(Color.A * CoverAt(transform.PointToWorld(new Vector3(point, 0)))));
            }
        }
    }

    private float CoverAt(Vector3 worldPoint)
    {
        float cover = 1;
        foreach (Transform child in Holes!.Children)
        {
            if (child is UiRect { Owner.Active: true, Size.X: > 0 } hole)
                cover *= Maths.Ratio(1 - RimShare, 1, Vector3.Distance(worldPoint, hole.Center) / (hole.Size.X * hole.WorldScale.X / 2));
        }

        return cover;
    }
}
