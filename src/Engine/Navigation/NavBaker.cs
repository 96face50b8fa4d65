using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Engine;

/// <summary>Turns the footprints of a scene's colliders into a navigation mesh. All but the gates are worked out once.</summary>
internal sealed class NavBaker
{
    private const float StepHeight = 0.25f;
    private const float HeadHeight = 2;
    private const float SeamWidth = 0.02f;
    private const int OutlineDirections = 12;

    private static readonly GeometryFactory s_shapes = new();
    private static readonly PrecisionModel s_millimetres = new(1000);
    private static readonly BufferParameters s_bluntCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };

    private readonly float m_clearance;
    private readonly float m_height;
    private readonly Geometry m_openGround;
    private (Geometry Blocked, NavMesh Mesh)? m_last;

    public NavBaker(NavSurface surface)
    {
        List<Collider> fixtures = Scenes.FindAll<Collider>(includeInactive: true).FindAll(collider =>
            collider is { Enabled: true, IsTrigger: false } && collider.Owner.FindInParents<NavObstacle>(includeInactive: true) is null);
        List<Collider> ground = fixtures.FindAll(collider => surface.GroundLayers.Contains(collider.Owner.Layer));

        m_clearance = surface.Clearance;
        m_height = ground.MaxBy(collider => collider.Bounds.Size.X * collider.Bounds.Size.Z)?.Bounds.Max.Y ?? 0;
        Geometry floor = Union(ground, SeamWidth).Buffer(-m_clearance - SeamWidth, s_bluntCorners);
        m_openGround = Difference(floor, BlockedBy(fixtures.Where(collider => surface.ObstacleLayers.Contains(collider.Owner.Layer))));
    }

    /// <summary>Gives the last mesh again while the gates block the same ground, as they do for much of their movement.</summary>
    public NavMesh Bake(List<NavObstacle> gates)
    {
        Geometry blocked = BlockedBy(gates.SelectMany(gate => gate.Blockers));
        if (m_last is not { } last || !last.Blocked.EqualsExact(blocked))
            m_last = last = (blocked, Triangulate(Difference(m_openGround, blocked)));
        return last.Mesh;
    }

    private NavMesh Triangulate(Geometry walkable)
    {
        List<Vector2> corners = [];
        foreach (Geometry island in PolygonExtracter.GetPolygons(walkable).Where(island => !island.IsEmpty))
        {
            foreach (var triangle in new ConstrainedDelaunayTriangulator(island).GetTriangles())
            {
                for (int i = 0; i < 3; i++)
                    corners.Add(new Vector2((float)triangle.GetCoordinate(i).X, (float)triangle.GetCoordinate(i).Y));
            }
        }

        return new NavMesh(corners, m_height);
    }

    private static Geometry Union(IEnumerable<Collider> colliders, float margin)
    {
        Geometry[] outlines = [.. colliders.Select(collider => Footprint(collider.Volume).Buffer(margin, s_bluntCorners))];
        return outlines.Length == 0 ? s_shapes.CreatePolygon() : OverlayNGRobust.Union(outlines);
    }

    private static Geometry Footprint(Volume volume)
    {
        var outline = new Coordinate[OutlineDirections];
        for (int i = 0; i < outline.Length; i++)
        {
            // Half a step off the axes, along which a box has no one farthest point.
            (float sin, float cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / outline.Length);
            Vector3 point = volume.Center + volume.Reach(new Vector3(cos, 0, sin));
            outline[i] = new Coordinate(point.X, point.Z);
        }

        return new ConvexHull(outline, s_shapes).GetConvexHull();
    }

    private static Geometry Difference(Geometry area, Geometry blocked) =>
        new OverlayNG(area, blocked, s_millimetres, OverlayNG.DIFFERENCE) { StrictMode = true }.GetResult();

    private Geometry BlockedBy(IEnumerable<Collider> obstacles) => Union(obstacles.Where(IsInTheWay), m_clearance);

    private bool IsInTheWay(Collider collider) =>
        collider.Bounds.Max.Y > m_height + StepHeight && collider.Bounds.Min.Y < m_height + HeadHeight;
}
