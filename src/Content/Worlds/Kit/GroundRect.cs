namespace Orvalis.Content;

/// <summary>A rectangle on the ground, from its south-west corner to its north-east one, in world units: what a solid covers of it.</summary>
internal readonly record struct GroundRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Middle => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static GroundRect Of(LevelMap map, Cell cell) => Of(map, new Patch(cell, cell));

    public static GroundRect Of(LevelMap map, Patch patch)
    {
        Vector2 half = new(Cell.Size / 2);
        return new GroundRect(map.CenterOf(patch.Min).XZ - half, map.CenterOf(patch.Max).XZ + half);
    }

    /// <summary>The least rectangle that holds some points.</summary>
    public static GroundRect Around(IReadOnlyCollection<Vector2> points) => new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    /// <summary>As far as the solid reaches on the ground. A box stands turned by quarters, if at all.</summary>
    public static GroundRect Of(Collider solid) => new(solid.Bounds.Min.XZ, solid.Bounds.Max.XZ);

    /// <summary>As deep as given, behind a line that faces a side.</summary>
    public static GroundRect AlongLine(Cell side, float line, float from, float to, float depth)
    {
        float back = line - (side.X + side.Z) * depth;
        return side.Z != 0
            ? new GroundRect(new Vector2(from, MathF.Min(line, back)), new Vector2(to, MathF.Max(line, back)))
            : new GroundRect(new Vector2(MathF.Min(line, back), from), new Vector2(MathF.Max(line, back), to));
    }

    /// <summary>Where the rectangle's side lies: its west or east one as an X, its south or north one as a Z.</summary>
    public float Edge(Cell side) => side switch
    {
        { X: < 0 } => Min.X,
        { X: > 0 } => Max.X,
        { Z: < 0 } => Min.Y,
        _ => Max.Y,
    };

    /// <summary>The rectangle with one side moved outwards, or inwards for a negative distance.</summary>
    public GroundRect Moved(Cell side, float distance) => side switch
    {
        { X: < 0 } => this with { Min = Min with { X = Min.X - distance } },
        { X: > 0 } => this with { Max = Max with { X = Max.X + distance } },
        { Z: < 0 } => this with { Min = Min with { Y = Min.Y - distance } },
        _ => this with { Max = Max with { Y = Max.Y + distance } },
    };

    /// <summary>Nought where the two overlap or touch.</summary>
    public float DistanceTo(GroundRect other) => Vector2.Max(Vector2.Max(other.Min - Max, Min - other.Max), Vector2.Zero).Length();

    /// <summary>The point of the rectangle nearest to another, midway along where the two face each other.</summary>
    public Vector2 Nearest(GroundRect other) => new(Nearest(Min.X, Max.X, other.Min.X, other.Max.X), Nearest(Min.Y, Max.Y, other.Min.Y, other.Max.Y));

    private static float Nearest(float min, float max, float otherMin, float otherMax) =>
        otherMin > max ? max : otherMax < min ? min : (MathF.Max(min, otherMin) + MathF.Min(max, otherMax)) / 2;

    /// <summary>Nought inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Max(Vector2.Max(Min - point, point - Max), Vector2.Zero).Length();

    /// <summary>Adds an invisible box over the rectangle, on an object of its own under a parent.</summary>
    public BoxCollider AddTo(SceneObject parent, int layer, string name)
    {
        BoxCollider box = parent.AddSolid(layer, Vector3.Zero, Vector3.One, name);
        Fit(box);
        return box;
    }

    /// <summary>Makes a box cover this rectangle, as high as it was. The box's object stands turned by quarters, if at all.</summary>
    public void Fit(BoxCollider box)
    {
        float ground = box.transform.Position.Y;
        Vector3 from = box.transform.PointToLocal(new Vector3(Min.X, ground, Min.Y)), to = box.transform.PointToLocal(new Vector3(Max.X, ground, Max.Y));
        (box.Center, box.Size) = (((from + to) / 2) with { Y = box.Center.Y }, Vector3.Abs(to - from) with { Y = box.Size.Y });
    }
}
