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

    /// <summary>Only the ground at the gates that changed is cut anew, unless a gate has moved to where none stood before.</summary>
    public NavMesh Bake(List<NavObstacle> gates)
    {
        Geometry blocked = BlockedBy(gates.SelectMany(gate => gate.Blockers));
        if (m_division is null || !(blocked.IsEmpty || m_division.GateRange.Covers(blocked)))
            m_division = DivideAround(blocked);
        return new NavMesh([.. m_division.FixedCorners, .. m_division.Gateways.SelectMany(gateway => gateway.CornersWithout(blocked))], m_height);
    }

    private static IEnumerable<Polygon> PolygonsOf(Geometry area) =>
        PolygonExtracter.GetPolygons(area).Cast<Polygon>().Where(polygon => !polygon.IsEmpty);

    private static List<Vector2> Triangulate(Geometry walkable)
    {
        List<Vector2> corners = [];
        foreach (Polygon island in PolygonsOf(walkable))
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
        Gateway[] gateways = [.. PolygonsOf(Overlay(m_openGround, zone, OverlayNG.INTERSECTION)).Select(ground => new Gateway(ground))];
        return new Division(range, gateways, Triangulate(Difference(m_openGround, zone)));
    }

    private Geometry BlockedBy(IEnumerable<Collider> obstacles) => Union(obstacles.Where(IsInTheWay), m_clearance);

    private bool IsInTheWay(Collider collider) =>
        collider.Bounds.Max.Y > m_height + StepHeight && collider.Bounds.Min.Y < m_height + HeadHeight;

    /// <param name="GateRange">Where gates may stand while this division holds.</param>
    /// <param name="Gateways">The open ground in and just around that range.</param>
    /// <param name="FixedCorners">The triangles of all the other ground.</param>
    private sealed record Division(Geometry GateRange, Gateway[] Gateways, List<Vector2> FixedCorners);

    /// <summary>One connected patch of ground at a gate, which keeps its triangles while the same shapes block it.</summary>
    private sealed class Gateway(Geometry ground)
    {
        private Geometry? m_blocked;
        private List<Vector2> m_corners = [];

        public List<Vector2> CornersWithout(Geometry allBlocked)
        {
            IEnumerable<Polygon> near = PolygonsOf(allBlocked).Where(shape => shape.EnvelopeInternal.Intersects(ground.EnvelopeInternal));
            Geometry blocked = s_shapes.CreateMultiPolygon([.. near]);
            if (m_blocked?.EqualsExact(blocked) != true)
                (m_blocked, m_corners) = (blocked, Triangulate(Difference(ground, blocked)));
            return m_corners;
        }
    }
}
