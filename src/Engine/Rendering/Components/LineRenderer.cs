/*
 * Builds a strip that faces the camera anew on each draw, one quad between each two neighbouring
 * points. Draw gets a point's two edge vertices from EdgesAt, which, like Bounds, reads positions
 * through PointAt to have them in world space.
 */
namespace Engine;

/// <summary>Shows a ribbon through a list of points, turned to the camera. U runs along it and V across.</summary>
public sealed class LineRenderer : Renderer
{
    public LineRenderer() => Material = Material.Unlit;

    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world, and not in the object's own space.</summary>
    public bool IsInWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var thickness = new Vector3(Math.Max(StartWidth, EndWidth));
            Bounds bounds = Bounds.Around(Points.Count > 0 ? PointAt(0) : transform.Position, thickness);
            for (int i = 1; i < Points.Count; i++)
                bounds = bounds.Including(Bounds.Around(PointAt(i), thickness));
            return bounds;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        // EdgesAt divides by the point count less one, so a single point must not reach it.
        if (Points.Count < 2 || Material is not { } material)
            return;

        (Vertex left, Vertex right) = EdgesAt(0, list.CameraPosition);
        for (int i = 1; i < Points.Count; i++)
        {
            (Vertex nextLeft, Vertex nextRight) = EdgesAt(i, list.CameraPosition);
            // Starts from the previous point's edges, so quads join without gaps at bends.
            list.AddQuad(material, material.Texture, left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private Vector3 PointAt(int index) => IsInWorldSpace ? Points[index] : transform.PointToWorld(Points[index]);

    private (Vertex Left, Vertex Right) EdgesAt(int index, Vector3 eye)
    {
        // Goes by index, not distance: of 5 points, the second is at 0.25, where widths 0.1 to 0.3
        // give 0.15.
        float along = index / (Points.Count - 1f);
        Vector3 point = PointAt(index);
        // Runs from the point before to the one after; an end point stands in for its missing
        // neighbour.
        Vector3 heading = PointAt(Math.Min(index + 1, Points.Count - 1)) - PointAt(Math.Max(index - 1, 0));
        Vector3 side = Vector3.Cross(heading, eye - point).Normalized * float.Lerp(StartWidth, EndWidth, along) / 2;
        Color color = StartColor.BlendTo(EndColor, along);
        return (new Vertex(point + side, new Vector2(along, 1), color), new Vertex(point - side, new Vector2(along, 0), color));
    }
}
