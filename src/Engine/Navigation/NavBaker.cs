using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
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
    private const float SeamMargin = 0.25f;

    /// <summary>How far a gate may swing or slide from where it was first seen before the whole mesh is made anew.</summary>
    private const float GateReach = 4;

    private static readonly GeometryFactory s_shapes = new();
    private static readonly PrecisionModel s_millimetres = new(1000);
    private static readonly BufferParameters s_bluntCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };

    private readonly float m_clearance;
    private readonly float m_height;
    private readonly Geometry m_openGround;
    private Division? m_division;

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

    /// <summary>Only the ground at the gates is cut anew, unless a gate has moved to where none stood before.</summary>
    public NavMesh Bake(List<NavObstacle> gates)
    {
        Geometry blocked = BlockedBy(gates.SelectMany(gate => gate.Blockers));
        if (m_division is null || !(blocked.IsEmpty || m_division.GateRange.Covers(blocked)))
            m_division = DivideAround(blocked);
        return new NavMesh([.. m_division.FixedCorners, .. Triangulate(Difference(m_division.AtGates, blocked))], m_height);
    }

    private static List<Vector2> Triangulate(Geometry walkable)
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

        return corners;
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

    private static Geometry Difference(Geometry area, Geometry blocked) => Overlay(area, blocked, OverlayNG.DIFFERENCE);

    private static Geometry Overlay(Geometry a, Geometry b, SpatialFunction operation) =>
        new OverlayNG(a, b, s_millimetres, operation) { StrictMode = true }.GetResult();

    /// <summary>No gate reaches the seam between the two parts, so their triangles always meet corner to corner.</summary>
    private Division DivideAround(Geometry blocked)
    {
        Geometry range = blocked.Buffer(GateReach, s_bluntCorners);
        Geometry zone = range.Buffer(SeamMargin, s_bluntCorners);
        return new Division(range, Overlay(m_openGround, zone, OverlayNG.INTERSECTION), Triangulate(Difference(m_openGround, zone)));
    }

    private Geometry BlockedBy(IEnumerable<Collider> obstacles) => Union(obstacles.Where(IsInTheWay), m_clearance);

    private bool IsInTheWay(Collider collider) =>
        collider.Bounds.Max.Y > m_height + StepHeight && collider.Bounds.Min.Y < m_height + HeadHeight;

    /// <param name="GateRange">Where gates may stand while this division holds.</param>
    /// <param name="AtGates">The open ground in and just around that range.</param>
    /// <param name="FixedCorners">The triangles of all the other ground.</param>
    private sealed record Division(Geometry GateRange, Geometry AtGates, List<Vector2> FixedCorners);
}
