using System.Runtime.CompilerServices;

namespace Orvalis.Content;

/// <summary>
/// Coloured triangles on their way to becoming a mesh. A shape never changes: each operation gives a new one. Shapes come
/// from <see cref="Shapes"/>, and a list of shapes in square brackets is itself a shape.
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Group))]
public sealed class Shape
{
    private const float DownwardNormal = -0.6f;

    private readonly Corner[] m_corners;
    private readonly Shape[] m_parts;
    private readonly Matrix4x4 m_placement;

    internal Shape(Corner[] corners) : this(corners, [], Matrix4x4.Identity) { }

    private Shape(Corner[] corners, Shape[] parts, Matrix4x4 placement)
    {
        (m_corners, m_parts, m_placement) = (corners, parts, placement);
        TriangleCount = corners.Length / 3 + parts.Sum(part => part.TriangleCount);
    }

    public int TriangleCount { get; }

    public Bounds Bounds => Corners() is [var first, ..] corners
        ? corners.Aggregate(new Bounds(first.Position, first.Position), (bounds, corner) => bounds.Including(corner.Position))
        : default;

    public static Shape operator +(Shape left, Shape right) => [left, right];

    public static Shape Group(ReadOnlySpan<Shape> parts) => new([], [.. parts], Matrix4x4.Identity);

    /// <summary>Yields the shape itself; square brackets need this to know what they hold.</summary>
    public IEnumerator<Shape> GetEnumerator()
    {
        yield return this;
    }

    public Shape At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin, in degrees: x tips the top forward, y turns the front to the right, z tips the top left.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Quaternion.FromEuler(x, y, z));

    public Shape Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public Shape Placed(Matrix4x4 placement) => new(m_corners, m_parts, m_placement * placement);

    /// <summary>Lays an upright shape down so that its top points forward, as a barrel does.</summary>
    public Shape AlongZ() => Turned(x: 90);

    /// <summary>Lays an upright shape down so that its top points right, as an axle does.</summary>
    public Shape AlongX() => Turned(z: -90);

    /// <summary>Moves the middle of the shape's bounds to the origin.</summary>
    public Shape Centered() => At(-Bounds.Center);

    /// <summary>Moves the shape up or down until it stands on the ground.</summary>
    public Shape Grounded() => At(y: -Bounds.Min.Y);

    /// <summary>The shape together with its mirror image on the other side, left and right.</summary>
    public Shape MirroredX() => [this, Scaled(-1, 1, 1)];

    /// <summary>The shape together with its mirror image on the other side, front and back.</summary>
    public Shape MirroredZ() => [this, Scaled(1, 1, -1)];

    /// <summary>A row of copies a step apart, with its middle where the shape was.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        [.. Enumerable.Range(0, count).Select(index => At(new Vector3(x, y, z) * (index - (count - 1) / 2f)))];

    /// <summary>Copies turned evenly about the upright axis.</summary>
    public Shape Around(int count) => [.. Enumerable.Range(0, count).Select(index => Turned(y: 360f * index / count))];

    public Shape Painted(Color color) => Map(corner => corner with { Color = color });

    public Shape Repainted(Color from, Color to) => Map(corner => corner.Color.Nearly(from) ? corner with { Color = to } : corner);

    /// <summary>Keeps the colours bright whatever the light: lamps, eyes, embers.</summary>
    public Shape Glowing() => Map(corner => corner with { Color = corner.Color.WithAlpha(0) });

    /// <summary>Paints the faces that look up, as snow or turf would cover them.</summary>
    public Shape Topped(Color color, float leastNormalY = 0.6f) =>
        Map(corner => corner.Normal.Y >= leastNormalY ? corner with { Color = color } : corner);

    /// <summary>Darkens the shape towards its foot, which seats it on the ground.</summary>
    public Shape Shaded(float amount = 0.18f)
    {
        Bounds bounds = Bounds;
        return Map(corner => corner with { Color = corner.Color.Darker(amount * Maths.Ratio(bounds.Max.Y, bounds.Min.Y, corner.Position.Y)) });
    }

    /// <summary>Narrows the shape upwards, until its top has these fractions of its width and depth.</summary>
    public Shape Tapered(float x, float z)
    {
        Bounds bounds = Bounds;
        return Warped(point => point * Vector3.One.BlendTo(new Vector3(x, 1, z), Maths.Ratio(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Pushes every point aside by up to a distance, the same way for the same seed: rocks, bushes, dents.</summary>
    public Shape Roughened(float distance, int seed = 0) => Warped(point => point + distance * Noise.Offset(point, seed));

    /// <summary>Moves every point by a function, and shades the faces flat again.</summary>
    public Shape Warped(Func<Vector3, Vector3> move)
    {
        Corner[] corners = [.. Corners().Select(corner => corner with { Position = move(corner.Position) })];
        for (int i = 0; i < corners.Length; i += 3)
        {
            Vector3 first = (corners[i + 1].Position - corners[i].Position).Normalized;
            Vector3 normal = Vector3.Cross(first, (corners[i + 2].Position - corners[i].Position).Normalized).Normalized;
            for (int j = i; j < i + 3; j++)
                corners[j] = corners[j] with { Normal = normal };
        }

        return new Shape(corners);
    }

    /// <summary>Shades neighbouring faces as one round surface, unless they meet at more than an angle.</summary>
    public Shape Smooth(float sharpestDegrees = 62)
    {
        ILookup<(int, int, int), Vector3> normals = Corners().ToLookup(corner => Noise.Cell(corner.Position), corner => corner.Normal);
        return Map(corner => corner with
        {
            Normal = normals[Noise.Cell(corner.Position)].DistinctBy(Noise.Cell)
                .Where(normal => normal.AngleTo(corner.Normal) <= sharpestDegrees).Aggregate(Vector3.Zero, Vector3.Add).Normalized,
        });
    }

    /// <summary>Drops the faces that look down, which the game's camera never sees on scenery.</summary>
    public Shape WithoutUnderside() =>
        new([.. Corners().Chunk(3).Where(triangle => triangle[0].Normal.Y > DownwardNormal).SelectMany(triangle => triangle)]);

    public Shape Map(Func<Corner, Corner> change) => new(Array.ConvertAll(Corners(), corner => change(corner)));

    /// <summary>Three corners for each triangle, clockwise as seen from outside.</summary>
    public Corner[] Corners()
    {
        var corners = new Corner[TriangleCount * 3];
        Write(corners, Matrix4x4.Identity);
        return corners;
    }

    private void Write(Span<Corner> target, in Matrix4x4 outer)
    {
        Matrix4x4 placement = m_placement * outer;
        if (m_corners.Length > 0)
            WriteOwn(target, placement);

        int written = m_corners.Length;
        foreach (Shape part in m_parts)
        {
            part.Write(target[written..], placement);
            written += part.TriangleCount * 3;
        }
    }

    private void WriteOwn(Span<Corner> target, in Matrix4x4 placement)
    {
        Matrix4x4 forNormals = Matrix4x4.Invert(placement, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : placement;
        bool isMirrored = placement.GetDeterminant() < 0;
        for (int i = 0; i < m_corners.Length; i++)
        {
            (Vector3 position, Vector3 normal, Color color) = m_corners[isMirrored ? m_corners.Length - 1 - i : i];
            target[i] = new Corner(Vector3.Transform(position, placement), Vector3.TransformNormal(normal, forNormals).Normalized, color);
        }
    }
}
