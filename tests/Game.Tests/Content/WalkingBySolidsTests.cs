using Xunit.Abstractions;

namespace Orvalis.Tests;

/// <summary>
/// The real player, steered at a slant into the side of anything solid on the walkable ground of a world, goes on along it,
/// over the small steps where it meets another solid and round its outer corners, up to a corner that stands out farther than a
/// step; steered square into a side, he stops. Each world's solids stand on a bare stage.
/// </summary>
public class WalkingBySolidsTests(ITestOutputHelper output)
{
    private const float BodyRadius = 0.5f;

    /// <summary>How far from a side the body starts, and how much room it is looked for in.</summary>
    private const float Apart = 0.02f;

    /// <summary>From the feet, a height at which every solid that stops the body is.</summary>
    private const float Waist = 0.6f;

    private const float SampleStep = 0.05f;

    /// <summary>What stands out of a side by no more than this is a step that a walker along the side must get past.</summary>
    private const float LargestStep = 0.45f;

    /// <summary>How long a player may take to get on, and how far he must have got on by then.</summary>
    private const float Patience = 0.5f;
    private const float LeastProgress = 0.25f;

    /// <summary>On a long side, only so much of each end is walked: the middle of a flat side is like its ends.</summary>
    private const float LongestWalk = 3;

    /// <summary>How near he must come to a corner that stands in his way.</summary>
    private const float ShortOfTheCorner = 0.15f;

    private const float SquareOnSeconds = 0.75f;
    private const float SquareOnDrift = 0.25f;

    private const float StickPixels = 150;

    private static readonly float[] s_slants = [20, 45, 70];

    private static readonly LayerMask s_stopping = LayerMask.Of(Layers.Wall) | LayerMask.Of(Layers.LowWall) | LayerMask.Of(Layers.Entity);

    [Fact]
    public void EveryWorldLetsAPlayerSlantingIntoASideGoOnAlongItAndRoundItsOuterCornersButHoldsOneSquareOn()
    {
        WorldStage.WalkEveryWorld(world => Isolation.Run(() => WalkIn(world)), output);
    }

    private static (string[] Faults, string Figures) WalkIn(string world)
    {
        var stage = new WorldStage(Levels.Expeditions.Prepend(Levels.Hub).Single(level => level.Name == world));
        using var arena = new Arena(stage.Solids);
        var walker = new Walker(arena, stage);
        Side[] sides = [.. SidesOn(stage, arena)];
        List<string> faults = [];
        int walks = 0;
        foreach (Side side in sides)
        {
            foreach (Walk walk in side.Walks(walker.RaiseToFree))
            {
                foreach (float slant in s_slants)
                {
                    walks++;
                    if (walker.Fault(walk, slant) is { } fault)
                        faults.Add($"{side.Name} ({stage.CellOf(walk.Start)}): {fault}");
                }
            }

            foreach ((Vector3 start, Vector3 into) in side.SquareOn(walker.IsFree))
            {
                walks++;
                if (walker.Slips(start, into) is { } slip)
                    faults.Add($"{side.Name} ({stage.CellOf(start)}): met square on at {start.X:F2}, {start.Z:F2}, {slip}");
            }
        }

        return ([.. faults.Distinct()], $"{sides.Length} sides, {walks} walks");
    }

    /// <summary>Spawns what can be broken, and gives the sides of everything that stops a walker.</summary>
    private static IEnumerable<Side> SidesOn(WorldStage stage, Arena arena)
    {
        stage.SpawnSalvage(arena);
        foreach (Collider solid in Scenes.FindAll<Collider>())
        {
            if (stage.NameOf(solid.Owner) is not { } name || solid.IsTrigger || solid.Owner.Layer == Layers.Ground)
                continue;

            IEnumerable<Side> sides = solid switch
            {
                BoxCollider box => Side.OfBox(name, [.. Corners(box)]),
                CapsuleCollider capsule => Side.OfRound(name, capsule.Bounds.Center with { Y = 0 }, capsule.Radius),
                _ => [],
            };
            foreach (Side side in sides)
                yield return side;
        }
    }

    /// <summary>A box's corners on the ground, going round it anticlockwise seen from above.</summary>
    private static IEnumerable<Vector3> Corners(BoxCollider box)
    {
        foreach (Vector2 corner in new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) })
        {
            Vector3 world = box.transform.PointToWorld(box.Center + new Vector3(corner.X, 0, corner.Y) * box.Size / 2);
            yield return world with { Y = 0 };
        }
    }

    /// <summary>A way along a side from a start, and how far along it the player must get.</summary>
    private sealed record Walk(Vector3 Start, Vector3 Along, Vector3 Into, float Distance, string What);

    /// <summary>A flat side of a box, or a quarter of a round solid, with the way out of it.</summary>
    private sealed record Side(string Name, Vector3 From, Vector3 To, Vector3 Outwards, float Radius)
    {
        private const int RoundSamples = 12;

        private bool IsRound => From == To;

        private float Length => Vector3.Distance(From, To);

        public static IEnumerable<Side> OfBox(string name, Vector3[] corners)
        {
            for (int i = 0; i < corners.Length; i++)
            {
                (Vector3 from, Vector3 to) = (corners[i], corners[(i + 1) % corners.Length]);
                Vector3 along = (to - from).Normalized;
                yield return new Side(name, from, to, new Vector3(along.Z, 0, -along.X), 0);
            }
        }

        public static IEnumerable<Side> OfRound(string name, Vector3 middle, float radius) =>
            Cell.Sides.Select(side => new Side(name, middle, middle, side.Direction, radius));

        /// <summary>
        /// Both ways along the side, from where the body has room beside it, to past its end or up to what stands out of it farther than
        /// a step. A round side is walked only where nothing stands in the way round it.
        /// </summary>
        /// <param name="raiseToFree">How far out from a point the body must be to have room there, up to the largest step; else null.</param>
        public IEnumerable<Walk> Walks(Func<Vector3, Vector3, float?> raiseToFree)
        {
            foreach (bool backwards in new[] { false, true })
            {
                Vector3 along = IsRound ? new Vector3(-Outwards.Z, 0, Outwards.X) * (backwards ? -1 : 1) : (backwards ? From - To : To - From).Normalized;
                Vector3 from = backwards ? To : From;
                if (IsRound)
                {
                    float offset = Radius + BodyRadius + Apart;
                    bool isOpen = Enumerable.Range(0, RoundSamples + 1).Select(i => MathF.PI / 2 * i / RoundSamples)
                        .All(turn => raiseToFree(from + (Outwards * MathF.Cos(turn) + along * MathF.Sin(turn)) * offset, Outwards) == 0);
                    if (isOpen)
                        yield return new Walk(from + Outwards * offset, along, -Outwards, Radius + BodyRadius, "round it");
                    continue;
                }

                // How far out the body must be at each point along the side to have room there, and for as far as it reaches ahead.
                Vector3 line = from + Outwards * (BodyRadius + Apart);
                float?[] raises = [.. Enumerable.Range(0, (int)((Length + 2 * BodyRadius) / SampleStep) + 1).Select(i => raiseToFree(line + along * i * SampleStep, Outwards))];
                int ahead = (int)(BodyRadius / SampleStep);
                (float Along, Vector3 Point, bool IsFree)[] path =
                [
                    .. Enumerable.Range(0, (int)((Length + BodyRadius) / SampleStep) + 1).Select(i =>
                    {
                        float?[] reach = raises[i..Math.Min(i + ahead + 1, raises.Length)];
                        Vector3 point = line + along * i * SampleStep;
                        return reach.All(raise => raise is not null) ? (i * SampleStep, point + Outwards * reach.Max()!.Value, true) : (i * SampleStep, point, false);
                    }),
                ];
                // A walk starts where the body touches the side itself.
                int Touching(int from) => Enumerable.Range(from, path.Length - from).Where(i => path[i].IsFree && raises[i] == 0).DefaultIfEmpty(-1).First();
                for (int first = Touching(0); first >= 0 && path[first].Along < Length;)
                {
                    int blocked = Array.FindIndex(path, first, point => !point.IsFree);
                    (float end, string what) = blocked < 0 ? (path[^1].Along, "past its end") : (path[blocked].Along - ShortOfTheCorner, "up to the corner");
                    float start = path[first].Along;
                    if (end - start > LeastProgress)
                    {
                        // The end, and each step on the way that a walk to the end does not pass.
                        float last = Math.Max(start, end - LongestWalk);
                        yield return new Walk(PointAt(last), along, -Outwards, end - last, what);
                        foreach (float step in Enumerable.Range(first + 1, Math.Max(0, (blocked < 0 ? path.Length : blocked) - first - 1))
                            .Where(i => path[i].Along < last && Raise(i) > Raise(i - 1)).Select(i => path[i].Along))
                        {
                            float before = Math.Max(start, step - LongestWalk / 2);
                            yield return new Walk(PointAt(before), along, -Outwards, Math.Min(end, step + LongestWalk / 2) - before, what);
                        }
                    }

                    first = blocked < 0 ? -1 : Touching(blocked);
                }

                Vector3 PointAt(float s) => path.MinBy(point => MathF.Abs(point.Along - s)).Point;

                float Raise(int i) => Vector3.Dot(path[i].Point - line, Outwards);
            }
        }

        /// <summary>Where a body meets the middle of a flat side square on, if it has room there, and the way into the side.</summary>
        public IEnumerable<(Vector3 Start, Vector3 Into)> SquareOn(Func<Vector3, bool> isFree)
        {
            Vector3 middle = (From + To) / 2 + Outwards * (BodyRadius + Apart);
            Vector3 along = (To - From).Normalized;
            if (!IsRound && isFree(middle) && isFree(middle + along * BodyRadius) && isFree(middle - along * BodyRadius))
                yield return (middle, -Outwards);
        }
    }

    /// <summary>The player, steered with the stick.</summary>
    private sealed class Walker(Arena arena, WorldStage stage)
    {
        private readonly PlayerMovementEM m_movement = arena.Player.Require<PlayerMovementEM>();
        private readonly Collider m_body = arena.Player.Require<Collider>();
        private readonly Vector2 m_press = Screen.Size / 2;

        private Vector3 Position => arena.Player.transform.Position;

        public bool IsFree(Vector3 point) => stage.IsWalked(point)
            && Physics.FindInSphere(point + Vector3.UnitY * Waist, BodyRadius - Apart, s_stopping).All(solid => solid == m_body);

        public float? RaiseToFree(Vector3 point, Vector3 outwards)
        {
            for (float raise = 0; raise <= LargestStep + 1e-4f; raise += SampleStep)
            {
                if (IsFree(point + outwards * raise))
                    return raise;
            }

            return null;
        }

        /// <summary>What goes wrong on a walk, if anything.</summary>
        public string? Fault(Walk walk, float slant)
        {
            float radians = slant * MathF.PI / 180;
            StartAt(walk.Start, walk.Along * MathF.Cos(radians) + walk.Into * MathF.Sin(radians));
            int window = (int)MathF.Ceiling(Patience / Time.PhysicsStep);
            Queue<Vector3> recent = new([Position]);
            float longest = walk.Distance / LeastProgress * Patience + 1;
            for (float time = 0; time < longest; time += Time.PhysicsStep)
            {
                arena.Host.Step(1, Time.PhysicsStep);
                if (Vector3.Dot(Position - walk.Start, walk.Along) >= walk.Distance)
                    return null;

                recent.Enqueue(Position);
                if (recent.Count > window + 1 && recent.Dequeue() is var then && Vector3.Dot(Position - then, walk.Along) < LeastProgress)
                    return $"held at {then.X:F2}, {then.Z:F2} on the way {walk.What} from {walk.Start.X:F2}, {walk.Start.Z:F2} going {Heading(walk.Along)} at {slant}°";
            }

            return $"never got {walk.What} from {walk.Start.X:F2}, {walk.Start.Z:F2} going {Heading(walk.Along)} at {slant}°";
        }

        /// <summary>How far a player steered square into a side slides along it, if too far.</summary>
        public string? Slips(Vector3 start, Vector3 into)
        {
            StartAt(start, into);
            arena.Host.Run(SquareOnSeconds);
            float slid = (Position - start - into * Vector3.Dot(Position - start, into)).Length();
            return slid > SquareOnDrift ? $"slid {slid:F2} along it" : null;
        }

        private static string Heading(Vector3 along) =>
            MathF.Abs(along.X) > MathF.Abs(along.Z) ? along.X > 0 ? "east" : "west" : along.Z > 0 ? "north" : "south";

        private void StartAt(Vector3 place, Vector3 heading)
        {
            arena.Host.Release(m_press);
            m_movement.TeleportTo(place, wrapCamera: true);
            m_movement.ResetVelocity();
            arena.Host.Press(m_press);
            arena.Host.MovePointer(m_press + heading.XZ * StickPixels);
        }
    }
}
