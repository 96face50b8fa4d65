namespace Orvalis.Content;

/// <summary>
/// The basic shapes, meant for <c>using static</c>. Solids stand on the origin and face along Z; spheres and tori lie around
/// it; flat shapes lie on the ground and look up.
/// </summary>
public static class Shapes
{
    /// <summary>12 triangles, or 44 with every edge bevelled.</summary>
    public static Shape Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        Vector3 inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        var facets = new Facets();
        foreach (Vector3 sign in CubeCorners())
        {
            Vector3 x = sign * inner with { X = half.X }, y = sign * inner with { Y = half.Y }, z = sign * inner with { Z = half.Z };
            facets.Add(color, sign, x, y, z);
            AddBoxFaces(facets, color, sign, axis: 0, x, y, z);
            AddBoxFaces(facets, color, sign, axis: 1, y, z, x);
            AddBoxFaces(facets, color, sign, axis: 2, z, x, y);
        }

        return facets.ToShape().At(y: half.Y);
    }

    /// <summary>A box without an underside and with only its top edges bevelled: 18 triangles, for scenery.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float bevel = 0.08f)
    {
        bevel = MathF.Min(bevel, MathF.Min(height, MathF.Min(width, depth) / 2));
        Vector3[] top = Rectangle(width - 2 * bevel, depth - 2 * bevel, height);
        return Loft(color, Rectangle(width, depth, 0), Rectangle(width, depth, height - bevel), top).WithoutUnderside();
    }

    public static Shape Cylinder(float radius, float height, Color color, int sides = 8, float bevel = 0) => bevel > 0
        ? Lathe(color, sides, (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height))
        : Cone(radius, height, color, sides, radius);

    public static Shape Cone(float radius, float height, Color color, int sides = 8, float topRadius = 0) =>
        Lathe(color, sides, (radius, 0), (topRadius, height));

    public static Shape Sphere(float radius, Color color, int sides = 8, int rings = 5) => Lathe(color, sides, Arc(radius, -90, rings));

    /// <summary>The upper half of a sphere.</summary>
    public static Shape Dome(float radius, Color color, int sides = 8, int rings = 3) => Lathe(color, sides, Arc(radius, 0, rings));

    /// <summary>A ring lying flat; the radius runs to the middle of its tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, Color color, int sides = 10, int tubeSides = 4) => Revolve(color, sides,
        [.. Enumerable.Range(0, tubeSides + 1).Select(i => Direction(i, tubeSides) * tubeRadius).Select(p => (radius + p.X, p.Y))]);

    /// <summary>A ramp that is highest at the back and comes down to the ground at the front.</summary>
    public static Shape Wedge(float width, float height, float depth, Color color) =>
        Profile(width, color, (-depth / 2, 0), (depth / 2, 0), (-depth / 2, height));

    /// <summary>A roof whose ridge runs left to right; a ridge shorter than the width hips it, and one of 0 makes a pyramid.</summary>
    public static Shape Roof(float width, float height, float depth, Color color, float? ridge = null) =>
        Loft(color, Rectangle(width, depth, 0), Rectangle(ridge ?? width, 0, height));

    /// <summary>A round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 4) =>
        Cylinder(radius, Vector3.Distance(from, to), color, sides).AlongZ().Turned(Quaternion.Facing(to - from)).At(from);

    /// <summary>Spins an outline, given from the bottom up, about the upright axis and closes both ends.</summary>
    public static Shape Lathe(Color color, int sides, params ReadOnlySpan<(float Radius, float Y)> outline) =>
        Revolve(color, sides, [(0, outline[0].Y), .. outline, (0, outline[^1].Y)]);

    /// <summary>Raises a floor plan to a height.</summary>
    public static Shape Prism(float height, Color color, params ReadOnlySpan<(float X, float Z)> plan) =>
        Extrusion(Points(plan), color, (point, end) => new Vector3(point.X, end * height, point.Y));

    /// <summary>Gives a side view a width, centred left to right: weapons, vehicles.</summary>
    public static Shape Profile(float width, Color color, params ReadOnlySpan<(float Z, float Y)> side) =>
        Extrusion(Points(side), color, (point, end) => new Vector3((end - 0.5f) * width, point.Y, point.X));

    /// <summary>Gives a front view a depth, centred front to back: signs, gables, emblems.</summary>
    public static Shape Cutout(float depth, Color color, params ReadOnlySpan<(float X, float Y)> front) =>
        Extrusion(Points(front), color, (point, end) => new Vector3(point, (end - 0.5f) * depth));

    /// <summary>Skins convex rings of equally many points, one above the other, and closes both ends.</summary>
    public static Shape Loft(Color color, params ReadOnlySpan<Vector3[]> rings)
    {
        Facets facets = new Facets().Add(color, -Vector3.UnitY, rings[0]).Add(color, Vector3.UnitY, rings[^1]);
        for (int ring = 1; ring < rings.Length; ring++)
        {
            (Vector3[] lower, Vector3[] upper) = (rings[ring - 1], rings[ring]);
            Vector3 middle = lower.Concat(upper).Aggregate(Vector3.Add) / (2 * lower.Length);
            for (int i = 0, previous = lower.Length - 1; i < lower.Length; previous = i++)
                facets.Add(color, lower[i] + upper[previous] - 2 * middle, lower[previous], lower[i], upper[i], upper[previous]);
        }

        return facets.ToShape();
    }

    public static Shape Tile(float width, float depth, Color color) => new Facets().Add(color, Vector3.UnitY, Rectangle(width, depth, 0)).ToShape();

    /// <summary>A flat upright rectangle that stands on the origin and faces forward: windows, stripes, labels.</summary>
    public static Shape Pane(float width, float height, Color color) => Tile(width, height, color).AlongZ().At(y: height / 2);

    /// <summary>A flat disc, or with an inner radius a flat ring.</summary>
    public static Shape Disc(float radius, Color color, int sides = 12, float innerRadius = 0) =>
        Revolve(color, sides, [(radius, 0), (innerRadius, 0)]);

    public static Shape Polygon(Color color, params ReadOnlySpan<(float X, float Z)> outline) =>
        new Facets().AddOutline(color, Vector3.UnitY, Points(outline), point => point.OnGround).ToShape();

    /// <summary>One shape for each index from 0 up.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    private static Shape Revolve(Color color, int sides, ReadOnlySpan<(float Radius, float Y)> outline)
    {
        var facets = new Facets();
        for (int i = 1; i < outline.Length; i++)
        {
            ((float r0, float y0), (float r1, float y1)) = (outline[i - 1], outline[i]);
            for (int side = 0; side < sides; side++)
            {
                // Half a side's turn puts a face, not an edge, at the front.
                Vector2 from = Direction(side + 0.5f, sides), to = Direction(side + 1.5f, sides);
                Vector3 a = new(from.Y, 0, from.X), b = new(to.Y, 0, to.X), up = Vector3.UnitY;
                facets.Add(color, (a + b) * (y1 - y0) + up * (r0 - r1), a * r0 + up * y0, b * r0 + up * y0, b * r1 + up * y1, a * r1 + up * y1);
            }
        }

        return facets.ToShape();
    }

    private static Shape Extrusion(Vector2[] outline, Color color, Func<Vector2, float, Vector3> place)
    {
        Vector3 along = place(default, 1) - place(default, 0);
        Facets facets = new Facets()
            .AddOutline(color, -along, outline, point => place(point, 0))
            .AddOutline(color, along, outline, point => place(point, 1));
        List<Vector2> points = Facets.Anticlockwise(outline);
        for (int i = 0, previous = points.Count - 1; i < points.Count; previous = i++)
        {
            (Vector2 a, Vector2 b) = (points[previous], points[i]);
            Vector3 outward = place(new Vector2(b.Y - a.Y, a.X - b.X), 0) - place(default, 0);
            facets.Add(color, outward, place(a, 0), place(b, 0), place(b, 1), place(a, 1));
        }

        return facets.ToShape();
    }

    // From one corner of a bevelled box: the strip along an axis and the face across it, each taken from one corner only.
    private static void AddBoxFaces(Facets facets, Color color, Vector3 sign, int axis, Vector3 own, Vector3 second, Vector3 third)
    {
        (int next, int last) = ((axis + 1) % 3, (axis + 2) % 3);
        if (sign[axis] > 0)
            facets.Add(color, sign.WithElement(axis, 0), second, third, Flipped(third, axis), Flipped(second, axis));
        if (sign[next] > 0 && sign[last] > 0)
            facets.Add(color, sign, own, Flipped(own, next), Flipped(Flipped(own, next), last), Flipped(own, last));
    }

    private static Vector3 Flipped(Vector3 point, int axis) => point.WithElement(axis, -point[axis]);

    private static IEnumerable<Vector3> CubeCorners() =>
        Enumerable.Range(0, 8).Select(bits => new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) * 2 - Vector3.One);

    private static Vector3[] Rectangle(float width, float depth, float y) =>
        [new(-width / 2, y, -depth / 2), new(width / 2, y, -depth / 2), new(width / 2, y, depth / 2), new(-width / 2, y, depth / 2)];

    private static (float Radius, float Y)[] Arc(float radius, float fromDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step => Direction(float.Lerp(fromDegrees, 90, (float)step / steps), 360) * radius)
            .Select(point => (MathF.Round(point.X, 5), point.Y)),
    ];

    private static Vector2 Direction(float step, int stepsPerTurn)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * (step % stepsPerTurn) / stepsPerTurn);
        return new Vector2(cos, sin);
    }

    private static Vector2[] Points(ReadOnlySpan<(float, float)> pairs) => [.. pairs.ToArray().Select(pair => new Vector2(pair.Item1, pair.Item2))];
}
