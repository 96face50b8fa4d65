namespace Orvalis.Content;

/// <summary>
/// The solids of the ground that cannot be walked on. A body that slides along one solid can catch on the end of another that
/// carries on the same face, so each straight run of faces toward walkable ground is a single box, and the boxes behind it stand
/// back from it: those that fill the ground, and the things carried to the run's line. Where a run ends at an outer corner it
/// stops short, and a round post makes the corner, so that a body which goes round it meets the end of no box there either.
/// </summary>
internal static class Barriers
{
    /// <summary>How deep the box along a run of faces is.</summary>
    private const float SkinDepth = 0.6f;

    /// <summary>How far the boxes behind a run stand back from it: less than a run is deep, more than a body sinks in one step.</summary>
    private const float SetBack = SkinDepth / 2;

    private const float CornerRadius = SetBack;

    /// <summary>Sides nearer each other than this touch.</summary>
    private const float Touching = 0.01f;

    /// <param name="barriers">The cells of the ground that cannot be walked on, by the layer of their solids.</param>
    /// <param name="standing">The solids of the things on the walkable ground. Their boxes may be carried to the line of a run.</param>
    public static void Add(SceneObject scenery, LevelMap map, IEnumerable<IGrouping<int, Cell>> barriers, Collider[] standing)
    {
        List<Face> faces = [];
        foreach (IGrouping<int, Cell> barrier in barriers)
        {
            HashSet<Cell> solid = [.. barrier];
            foreach (Patch patch in Patch.Covering(solid))
            {
                Rect box = Rect.Of(map, patch);
                foreach (Cell side in Cell.Sides.Where(side => patch.Cells.Any(cell => !patch.Contains(cell + side) && map.IsWalkable(cell + side))))
                    box = box.Moved(side, -SetBack);
                box.AddTo(scenery, barrier.Key);
            }

            foreach (Cell side in Cell.Sides)
            {
                foreach ((Cell first, Cell last) in Runs(solid.Where(cell => map.IsWalkable(cell + side)), AlongOf(side)))
                    faces.Add(Face.Along(side, Rect.Of(map, new Patch(first, last)), barrier.Key, prop: null));
            }
        }

        Rect[] things = [.. standing.Select(Rect.Of)];
        foreach (BoxCollider box in standing.OfType<BoxCollider>())
        {
            foreach (Cell side in Cell.Sides.Where(side => IsOnGridLine(map, Rect.Of(box).Edge(side), side)))
                faces.Add(Face.Along(side, Rect.Of(box), box.Owner.Layer, box));
        }

        HashSet<Vector2> posts = [];
        foreach (IGrouping<(Cell Side, float Line), Face> line in faces.GroupBy(face => (face.Side, MathF.Round(face.Line, 2))))
        {
            foreach (Face[] run in Chains(line.OrderBy(face => face.From)).Where(run => run.Any(face => face.Prop is null)))
                AddRun(run, line.Key.Side);
        }

        void AddRun(Face[] run, Cell side)
        {
            Cell along = AlongOf(side);
            (float from, float to) = (run[0].From, run.Max(face => face.To));
            Rect skin = Rect.AlongLine(side, run[0].Line, from, to, SkinDepth);
            if (MakesRoundCorner(run, side, along.Opposite, from))
                skin = skin.Moved(along.Opposite, -CornerRadius);
            if (MakesRoundCorner(run, side, along, to))
                skin = skin.Moved(along, -CornerRadius);
            skin.AddTo(scenery, LayerOf(run));
            foreach (BoxCollider prop in run.Select(face => face.Prop).OfType<BoxCollider>())
                Rect.Of(prop).Moved(side, -SetBack).Fit(prop);
        }

        // Where the face turns round the end of a run, unless something else stands at the corner: it would leave a gap there.
        bool MakesRoundCorner(Face[] run, Cell side, Cell onwards, float end)
        {
            Vector2 outwards = (side + onwards).Direction.XZ;
            Vector2 corner = side.Z != 0 ? new Vector2(end, run[0].Line) : new Vector2(run[0].Line, end);
            Vector2 beyond = corner + (onwards.Direction.XZ - side.Direction.XZ) * Touching;
            Vector2 first = map.CenterOf(default(Cell)).XZ;
            var cell = new Cell((int)MathF.Round((beyond.X - first.X) / Cell.Size), (int)MathF.Round((beyond.Y - first.Y) / Cell.Size));
            Rect[] own = [.. run.Select(face => face.Prop).OfType<BoxCollider>().Select(Rect.Of)];
            if (!map.IsWalkable(cell) || things.Except(own).Any(thing => thing.DistanceTo(corner) < CornerRadius + Touching))
                return false;

            Vector2 post = corner - outwards * CornerRadius;
            if (posts.Add(post))
                scenery.AddRoundSolid(LayerOf(run), new Vector3(post.X, 0, post.Y), 2 * CornerRadius);
            return true;
        }
    }

    /// <summary>
    /// A run along a low fence as well as a high wall can be shot over: the boxes that stand back behind it keep stopping shots
    /// where the wall is.
    /// </summary>
    private static int LayerOf(Face[] run) => run.Any(face => face.Prop is null && face.Layer == Layers.LowWall)
        ? Layers.LowWall
        : run.First(face => face.Prop is null).Layer;

    /// <summary>Along a face, from west to east or from south to north.</summary>
    private static Cell AlongOf(Cell side) => side.Z != 0 ? Cell.East : Cell.North;

    private static bool IsOnGridLine(LevelMap map, float line, Cell side)
    {
        Vector2 first = map.CenterOf(default(Cell)).XZ;
        float fromFirst = ((side.Z != 0 ? line - first.Y : line - first.X) / Cell.Size) - 0.5f;
        return MathF.Abs(fromFirst - MathF.Round(fromFirst)) * Cell.Size < Touching;
    }

    /// <summary>The cells in unbroken rows along a direction, each row from its first cell to its last.</summary>
    private static IEnumerable<(Cell First, Cell Last)> Runs(IEnumerable<Cell> cells, Cell along)
    {
        HashSet<Cell> left = [.. cells];
        foreach (Cell first in left.Where(cell => !left.Contains(cell - along)))
        {
            Cell last = first;
            while (left.Contains(last + along))
                last += along;
            yield return (first, last);
        }
    }

    /// <summary>Faces on one line, in order, cut into those that touch one after the other.</summary>
    private static IEnumerable<Face[]> Chains(IEnumerable<Face> faces)
    {
        List<Face> chain = [];
        foreach (Face face in faces)
        {
            if (chain.Count > 0 && face.From > chain.Max(other => other.To) + Touching)
            {
                yield return [.. chain];
                chain.Clear();
            }

            chain.Add(face);
        }

        if (chain.Count > 0)
            yield return [.. chain];
    }

    /// <summary>A face toward walkable ground, on the line of a side of a cell, from one point along it to another.</summary>
    private sealed record Face(Cell Side, float Line, float From, float To, int Layer, BoxCollider? Prop)
    {
        public static Face Along(Cell side, Rect rect, int layer, BoxCollider? prop) => side.Z != 0
            ? new Face(side, rect.Edge(side), rect.Min.X, rect.Max.X, layer, prop)
            : new Face(side, rect.Edge(side), rect.Min.Y, rect.Max.Y, layer, prop);
    }

    /// <summary>A rectangle on the ground, from its south-west corner to its north-east one.</summary>
    private readonly record struct Rect(Vector2 Min, Vector2 Max)
    {
        public static Rect Of(LevelMap map, Patch patch)
        {
            Vector2 half = new(Cell.Size / 2);
            return new Rect(map.CenterOf(patch.Min).XZ - half, map.CenterOf(patch.Max).XZ + half);
        }

        public static Rect Of(Collider solid) => new(solid.Bounds.Min.XZ, solid.Bounds.Max.XZ);

        /// <summary>As deep as given, behind a line that faces a side.</summary>
        public static Rect AlongLine(Cell side, float line, float from, float to, float depth)
        {
            float back = line - (side.X + side.Z) * depth;
            return side.Z != 0
                ? new Rect(new Vector2(from, MathF.Min(line, back)), new Vector2(to, MathF.Max(line, back)))
                : new Rect(new Vector2(MathF.Min(line, back), from), new Vector2(MathF.Max(line, back), to));
        }

        public float Edge(Cell side) => side switch
        {
            { X: < 0 } => Min.X,
            { X: > 0 } => Max.X,
            { Z: < 0 } => Min.Y,
            _ => Max.Y,
        };

        /// <summary>The rectangle with one side moved outwards, or inwards for a negative distance.</summary>
        public Rect Moved(Cell side, float distance) => side switch
        {
            { X: < 0 } => this with { Min = Min with { X = Min.X - distance } },
            { X: > 0 } => this with { Max = Max with { X = Max.X + distance } },
            { Z: < 0 } => this with { Min = Min with { Y = Min.Y - distance } },
            _ => this with { Max = Max with { Y = Max.Y + distance } },
        };

        public float DistanceTo(Vector2 point) => Vector2.Max(Vector2.Max(Min - point, point - Max), Vector2.Zero).Length();

        public void AddTo(SceneObject scenery, int layer)
        {
            Vector2 middle = (Min + Max) / 2, size = Max - Min;
            scenery.AddSolid(layer, new Vector3(middle.X, 0, middle.Y), new Vector3(size.X, 0, size.Y));
        }

        /// <summary>Makes a box cover this rectangle. The box's object stands turned by quarters, if at all.</summary>
        public void Fit(BoxCollider box)
        {
            float ground = box.transform.Position.Y;
            Vector3 from = box.transform.PointToLocal(new Vector3(Min.X, ground, Min.Y)), to = box.transform.PointToLocal(new Vector3(Max.X, ground, Max.Y));
            (box.Center, box.Size) = (((from + to) / 2) with { Y = box.Center.Y }, Vector3.Abs(to - from) with { Y = box.Size.Y });
        }
    }
}
