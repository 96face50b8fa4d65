namespace Orvalis.Content;

/// <summary>
/// The solids of the ground that cannot be walked on. A body that slides along one solid can catch on the end of another that
/// carries on the same face, so each straight run of faces toward walkable ground is a single box, and the boxes behind it stand
/// back from it: those that fill the ground, and the things carried to the run's line. Where a run ends at an outer corner it
/// stops short, and a round post makes the corner, so that a body which goes round it meets the end of no box there either.
/// The runs and their posts stop walkers alone, on the side of the cells where the ground is drawn to end; shots fly on to the
/// boxes behind them, which stand where a cliff or a wall is drawn, and those of water and the wild stop no shot at all.
/// </summary>
internal static class Barriers
{
    /// <summary>How deep the box along a run of faces is.</summary>
    private const float SkinDepth = 0.6f;

    /// <summary>How far the boxes behind a run stand back from it: less than a run is deep, more than a body sinks in one step.</summary>
    private const float SetBack = SkinDepth / 2;

    private const float CornerRadius = SetBack;

    private const float HalfBody = 0.5f;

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
                // A side that meets walkable ground anywhere stands back along its whole length, and so leaves a slit along the
                // cells of the side where it meets another box instead; the box beyond reaches over that slit, so that no shot
                // flies into it.
                GroundRect box = GroundRect.Of(map, patch);
                foreach (Cell side in Cell.Sides)
                {
                    Cell[] beyond = [.. patch.Cells.Select(cell => cell + side).Where(cell => !patch.Contains(cell))];
                    if (beyond.Any(map.IsWalkable))
                        box = box.Moved(side, -SetBack);
                    else if (beyond.All(solid.Contains))
                        box = box.Moved(side, SetBack);
                }

                box.AddTo(scenery, barrier.Key, "Beyond the ground");
            }

            foreach (Cell side in Cell.Sides)
            {
                foreach ((Cell first, Cell last) in Runs(solid.Where(cell => map.IsWalkable(cell + side)), AlongOf(side)))
                    faces.Add(Face.Along(side, GroundRect.Of(map, new Patch(first, last)), prop: null));
            }
        }

        GroundRect[] things = [.. standing.Select(GroundRect.Of)];
        foreach (BoxCollider box in standing.OfType<BoxCollider>())
        {
            foreach (Cell side in Cell.Sides.Where(side => IsOnGridLine(map, GroundRect.Of(box).Edge(side), side)))
                faces.Add(Face.Along(side, GroundRect.Of(box), box));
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
            GroundRect skin = GroundRect.AlongLine(side, run[0].Line, from, to, SkinDepth);
            if (MakesRoundCorner(run, side, along.Opposite, from))
                skin = skin.Moved(along.Opposite, -CornerRadius);
            if (MakesRoundCorner(run, side, along, to))
                skin = skin.Moved(along, -CornerRadius);
            skin.AddTo(scenery, Layers.LowWall, "Edge");
            foreach (BoxCollider prop in run.Select(face => face.Prop).OfType<BoxCollider>())
                GroundRect.Of(prop).Moved(side, -SetBack).Fit(prop);
        }

        // Where the face turns round the end of a run, unless something else stands at the corner, or so near it that no body goes
        // round between: a post would leave a gap there, or a round bulge at the end of a notch, which holds a body that slides in.
        bool MakesRoundCorner(Face[] run, Cell side, Cell onwards, float end)
        {
            Vector2 outwards = (side + onwards).Direction.XZ;
            Vector2 corner = side.Z != 0 ? new Vector2(end, run[0].Line) : new Vector2(run[0].Line, end);
            Vector2 beyond = corner + (onwards.Direction.XZ - side.Direction.XZ) * Touching;
            GroundRect[] own = [.. run.Select(face => face.Prop).OfType<BoxCollider>().Select(GroundRect.Of)];
            if (!map.IsWalkable(map.CellAt(beyond)) || things.Except(own).Any(thing => thing.DistanceTo(corner) < HalfBody + Touching))
                return false;

            Vector2 post = corner - outwards * CornerRadius;
            if (posts.Add(post))
                scenery.AddRoundSolid(Layers.LowWall, new Vector3(post.X, 0, post.Y), 2 * CornerRadius, "Edge's corner");
            return true;
        }
    }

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
    private sealed record Face(Cell Side, float Line, float From, float To, BoxCollider? Prop)
    {
        public static Face Along(Cell side, GroundRect rect, BoxCollider? prop) => side.Z != 0
            ? new Face(side, rect.Edge(side), rect.Min.X, rect.Max.X, prop)
            : new Face(side, rect.Edge(side), rect.Min.Y, rect.Max.Y, prop);
    }
}
