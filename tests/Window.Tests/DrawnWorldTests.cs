using System.Globalization;

namespace Orvalis.Tests;

/// <summary>
/// Plays, in the window and with the keys or the mouse, the places where players found the world stopping them or their shots
/// where nothing is drawn. Each check sets out from the hub, clears the sectors before the one it plays in and works from inside
/// the game, so that it waits for the game's own events and keeps its limits in the game's time, which a loaded machine slows
/// down as well.
/// The player cannot die, and the robots that are not part of a check are sent away, but no rule of the game changes.
/// </summary>
public sealed class DrawnWorldTests
{
    private const string IceFloes = "Ice Floes";
    private const char IceFloesLastSquad = 'l';

    /// <summary>A neck is no wider than this, in cells; the ground below it is.</summary>
    private const int WidestNeck = 4;

    /// <summary>
    /// Where players stood at the foot of the neck, west of its cells, with the neck's ice under the east side of the body. Just north
    /// of them is a cell of water, whose shore <see cref="GroundPainter"/> draws slanting from there up to the neck, so that a walker
    /// stopped only where that shore is drawn slides along it into the neck.
    /// </summary>
    private const float WestSide = 0.4f;

    /// <summary>How far a drag tilts the joystick, of its radius: a thumb that pushes it nearly to its rim.</summary>
    private const float DragTilt = 0.9f;

    /// <summary>Long enough to walk up the neck a few times over.</summary>
    private const float WalkSeconds = 5;

    /// <summary>"At once": a weapon that is ready aims and fires in a fraction of this, and of so many frames.</summary>
    private const float ShotSeconds = 1.5f;
    private const int ShotFrames = 12;

    /// <summary>
    /// Where players met a robot that the gun would not shoot, though nothing is drawn between the two: a landmark by its symbol and
    /// a cell of its rectangle, counted from 0 from the map's first column and first line, and the two places in metres east and north of
    /// the rectangle's middle. Each line of sight passes a corner of the landmark, well clear of what is drawn there at the height
    /// of the check.
    /// </summary>
    private static readonly Place[] s_places =
    [
        new("the Village, past the corner of a cottage", "village-cottage", BeaconPoint.Level, "Village", 'C', 17, 60, new(-0.2f, -3.2f),
            new(4.2f, -0.5f)),
        new("the Ice Floes, from the ice to the floe of the ice spires", "ice-floes-spires", Glacier.Level, IceFloes, 'I', 12, 38,
            new(-0.2f, -3.3f), new(3.2f, -0.3f)),
        new("the Ice Floes' west floe, past its ice spires", "ice-floes-west-floe", Glacier.Level, IceFloes, 'I', 6, 34, new(2.8f, -0.3f),
            new(0.5f, -3.5f)),
    ];

    /// <summary>
    /// Walks up the neck from its foot, each at a place across its narrowest row, given by the row's west and east edges, with the
    /// keys or with a drag.
    /// </summary>
    private static readonly (string Lane, string Picture, Func<float, float, float> Across, bool Drags)[] s_lanes =
    [
        ("from the middle of the neck's foot", "middle", (west, east) => (west + east) / 2, false),
        ("from the snow west of the neck's foot", "west", (west, _) => west - WestSide, false),
        ("from the snow west of the neck's foot, with a drag", "west-drag", (west, _) => west - WestSide, true),
    ];

    /// <summary>
    /// On the Glacier's Ice Floes the last squad stands at the top of a neck of ice. Walked straight up from its foot, in the middle
    /// or from where players stood beside it, with the keys or a drag, the player comes within the weapon's reach of the squad's post.
    /// </summary>
    [Fact]
    public void TheIceFloesNeckWalkedStraightUpWithTheKeysOrADragReachesTheLastSquad() => HostedCheck.Run(static arguments =>
    {
        Visit.Install(WalkUpTheIceFloesNeck);
        Environment.ExitCode = Program.Run(arguments, () => OrvalisGame.Definition);
    });

    /// <summary>A robot inside the ring of the weapon's range, with nothing drawn on the line between the two, is shot at once.</summary>
    [Fact]
    public void ARobotInsideTheRingWithNothingDrawnBetweenIsShotAtOnce() => HostedCheck.Run(static arguments =>
    {
        Visit.Install(ShootAtEachPlace);
        Environment.ExitCode = Program.Run(arguments, () => OrvalisGame.Definition);
    });

    private static Entity Player => EntityManager.player;

    private static AttackingEM Arms => Player.Require<AttackingEM>();

    private static IEnumerable<Wait> WalkUpTheIceFloesNeck(Visit visit)
    {
        Level level = Glacier.Level;
        foreach (Wait wait in visit.Enter(level).Concat(visit.Open(level, IceFloes)))
            yield return wait;

        LevelMap map = new LevelSite(level).Map;
        Cell post = map.CellsOf(IceFloesLastSquad).Single();
        Vector3 postPlace = map.CenterOf(post);
        Entity[] squad =
            [.. visit.RobotsOf(IceFloes).Where(robot => robot.Anchor.Exists() && Vector3.Distance(robot.Anchor.transform.Position, postPlace) < 0.1f)];
        foreach (Wait wait in visit.SendAway(Scenes.FindAll<Entity>(includeInactive: true).Except([Player, .. squad])))
            yield return wait;
        foreach (Entity robot in squad)
            Visit.Hold(robot, robot.transform.Position);

        Patch neck = Neck(map, post);
        (float west, float east) = (map.CenterOf(neck.Min).X - Cell.Size / 2, map.CenterOf(neck.Max).X + Cell.Size / 2);
        float reach = Arms.CurrentWeapon!.range;
        float Distance() => Vector3.Distance(Player.transform.Position.Flat, postPlace.Flat);
        foreach ((string lane, string picture, Func<float, float, float> across, bool drags) in s_lanes)
        {
            Vector3 foot = map.CenterOf(neck.Min + Cell.South) with { X = across(west, east) };
            Player.Require<PlayerMovementEM>().TeleportTo(foot, wrapCamera: true);
            foreach (Wait wait in visit.Settle().Concat(visit.Photograph($"ice-floes-neck-{picture}")))
                yield return wait;

            Visit.Require(Distance() > reach, $"The neck's foot at {Visit.Format(foot)} is already within reach of the last squad's post.");
            (float held, float still, Vector3 last) = (0, 0, Player.transform.Position);
            RealHands.Steer(Vector3.UnitZ, drags, DragTilt);
            for (; Distance() > reach && held < WalkSeconds; held += Time.Delta)
            {
                Vector3 now = Player.transform.Position;
                still = Vector3.Distance(now, last) > 0.01f ? 0 : still + Time.Delta;
                last = now;
                yield return Wait.NextFrame;
            }

            foreach (Wait wait in visit.Photograph($"ice-floes-neck-{picture}-walked"))
                yield return wait;
            RealHands.LetGo(drags);
            if (Distance() > reach)
            {
                visit.Fail($"Steering up {lane} at {Visit.Format(foot)}, the player stood still for {still:F1} s of {held:F1} s at "
                    + $"{Visit.Format(Player.transform.Position)}, {Distance():F1} m from the last squad's post, beyond the weapon's reach of "
                    + $"{reach} m. The body touches {Visit.Describe(Visit.Touching(Player))}.");
            }
        }
    }

    /// <summary>Going south from a squad's post, the rows of walkable ground narrow to a neck and widen again below it: its narrowest row.</summary>
    private static Patch Neck(LevelMap map, Cell post)
    {
        Patch? narrowest = null;
        for (Cell cell = post; map.IsWalkable(cell); cell += Cell.South)
        {
            Patch row = RunThrough(map, cell);
            if (row.Width > WidestNeck && narrowest is not null)
                break;
            if (row.Width <= WidestNeck && (narrowest is not { } neck || row.Width < neck.Width))
                narrowest = row;
            cell = new Cell((row.Min.X + row.Max.X) / 2, cell.Z);
        }

        return narrowest ?? throw new InvalidOperationException($"No neck leads south from {post}.");
    }

    /// <summary>The walkable cells to the west and to the east of one, in its row, as far as they go.</summary>
    private static Patch RunThrough(LevelMap map, Cell cell)
    {
        (Cell west, Cell east) = (cell, cell);
        while (map.IsWalkable(west + Cell.West))
            west += Cell.West;
        while (map.IsWalkable(east + Cell.East))
            east += Cell.East;
        return new Patch(west, east);
    }

    private static IEnumerable<Wait> ShootAtEachPlace(Visit visit)
    {
        Level? entered = null;
        foreach (Place place in s_places)
        {
            if (place.Level != entered)
            {
                foreach (Wait wait in visit.Enter(place.Level).Concat(visit.Open(place.Level, place.Sector)))
                    yield return wait;
                entered = place.Level;
            }

            foreach (Wait wait in ShootAt(visit, place))
                yield return wait;
        }
    }

    private static IEnumerable<Wait> ShootAt(Visit visit, Place place)
    {
        LevelMap map = new LevelSite(place.Level).Map;
        Cell cell = new(place.Column, map.Area.Depth - 1 - place.Row);
        Visit.Require(map.SymbolAt(cell) == place.Landmark, $"{place.Name}: no '{place.Landmark}' is at column {place.Column}, line {place.Row}.");
        Vector3 middle = map.CenterOf(map.Blocks(place.Landmark).Single(block => block.Contains(cell)));
        (Vector3 stand, Vector3 spot) = (middle + new Vector3(place.Player.X, 0, place.Player.Y), middle + new Vector3(place.Robot.X, 0, place.Robot.Y));

        Entity robot = visit.RobotsOf(place.Sector).Where(IsAlive).MinBy(robot => Vector3.Distance(robot.transform.Position, spot))
            ?? throw new InvalidOperationException($"{place.Name}: no robot of the {place.Sector} is left.");
        foreach (Wait wait in visit.SendAway(Scenes.FindAll<Entity>(includeInactive: true).Except([Player, robot])))
            yield return wait;

        // Held before the player comes, so that the robot is there, still, when the gun first looks.
        Visit.Hold(robot, spot);
        Weapon weapon = Arms.CurrentWeapon!;
        foreach (Wait wait in visit.Until(() => !weapon.IsReloading, "the gun to be loaded"))
            yield return wait;

        bool hasFired = false;
        void OnFired() => hasFired |= Arms.Sensor.Target == robot;
        Arms.onWeaponTriggered += OnFired;
        Player.Require<PlayerMovementEM>().TeleportTo(stand, wrapCamera: true);
        float distance = Vector3.Distance(stand, spot);
        Visit.Require(distance - robot.Size < weapon.range, $"{place.Name}: the robot is {distance:F1} m away, outside the {weapon.range} m ring.");

        // The whole time, also after the first shot, so that the camera has come to rest for the picture.
        float waited = 0;
        for (int frames = 0; waited < ShotSeconds || frames < ShotFrames; waited += Time.Delta, frames++)
            yield return Wait.NextFrame;
        Arms.onWeaponTriggered -= OnFired;
        foreach (Wait wait in visit.Photograph("sight-" + place.Picture))
            yield return wait;
        if (hasFired)
            yield break;

        Vector3 eye = stand + Vector3.UnitY * GameConfig.current.entity.attackWallCheckHeight;
        string seen = Arms.Sensor.Target == robot ? "its target ring stayed grey"
            : Arms.Sensor.Target.Exists() ? $"the gun chose {Arms.Sensor.Target.Path}" : "the gun chose no target";
        string between = Physics.CastRay(new Ray(eye, spot - stand), distance, GameConfig.current.entity.aimLayermask, out CastHit hit)
            ? $"the line of sight at {eye.Y:F1} m meets {Visit.Describe([hit.Collider])}, {Vector3.Distance(hit.Point, eye):F1} m along it"
            : "nothing stops the line of sight at the check's height";
        visit.Fail($"{place.Name}: the player at {Visit.Format(stand)} did not fire in {waited:F1} s at {robot.Path} at {Visit.Format(spot)}, "
            + $"{distance:F1} m away inside the {weapon.range} m ring; {seen}, and {between}.");
    }

    private static bool IsAlive(Entity entity) => entity.GetModule<DestructibleEM>() is { IsDead: false };

    /// <summary>A landmark by its symbol and a cell of it in the map's text, and where the player and the robot stand from its middle.</summary>
    private sealed record Place(
        string Name, string Picture, Level Level, string Sector, char Landmark, int Column, int Row, Vector2 Player, Vector2 Robot);

    /// <summary>Goes from the hub to the levels of a check and plays it there, then quits, having logged each failure as an error.</summary>
    private sealed class Visit : Component
    {
        private const float Patience = 60;
        private const float SettleSeconds = 1;
        private const float FarAway = 1000;

        /// <summary>A few physics steps.</summary>
        private const float PhysicsSeconds = 0.2f;

        private static Func<Visit, IEnumerable<Wait>> s_play = null!;
        private readonly List<string> m_failures = [];

        public static void Install(Func<Visit, IEnumerable<Wait>> play)
        {
            s_play = play;

            // The robots would win while the check stands in their fire.
            Blueprints.Player.healthSelectionType = EntityBlueprint.HealthSelectionType.Infinite;
            GameDatas.onAfterLoad += () =>
            {
                GameDatas datas = GameDatas.current;
                datas.gdpr.GDPRAccepted = datas.player.hasSeenIntroVideo = true;
                datas.game.CompleteExpedition();
                datas.taskSavesDictionary[Quests.Hub.Name] = -1;
                SceneObject.Create("Visit").Add<Visit>().Owner.KeepAcrossScenes();
            };
        }

        public static string Format(Vector3 point) => string.Create(CultureInfo.InvariantCulture, $"({point.X:F2}, {point.Z:F2})");

        public static string Describe(IEnumerable<Collider> solids) => string.Join("; ", solids.Select(solid =>
            $"{solid.Path} on layer {NameOf(solid.Owner.Layer)}, a {solid.GetType().Name} from {Format(solid.Bounds.Min)} to {Format(solid.Bounds.Max)}")
            .DefaultIfEmpty("nothing"));

        /// <summary>What stops a body, within a few centimetres of it.</summary>
        public static Collider[] Touching(Entity body) =>
        [
            .. Physics.FindInSphere(body.transform.Position + Vector3.UnitY * 0.6f, body.Size + 0.05f, Layers.Obstacles | Layers.Entities)
                .Where(solid => !solid.transform.IsWithin(body.transform)),
        ];

        /// <summary>Keeps a robot standing at a place, also one that was sent away: it still aims and shoots, but no longer walks.</summary>
        public static void Hold(Entity robot, Vector3 place)
        {
            robot.Get<EnableInChunkElement>()?.Stop();
            robot.Require<NavAgent>().Enabled = false;
            robot.transform.Position = place.Flat;
            robot.Owner.Active = true;
        }

        public static void Require(bool condition, string failure)
        {
            if (!condition)
                throw new InvalidOperationException(failure);
        }

        public void Fail(string failure) => m_failures.Add(failure);

        public List<Entity> RobotsOf(string sector) =>
            Scenes.FindAll<Sector>().Single(found => found.Name == sector).m_entitiesParent.Owner.FindAllInChildren<Entity>(includeInactive: true);

        /// <summary>Counts the frames' time, which the engine caps on a slow frame, and gives up after a minute of it.</summary>
        public IEnumerable<Wait> Until(Func<bool> condition, string what)
        {
            for (float waited = 0; !condition(); waited += Time.RealDelta)
            {
                Require(waited < Patience, $"Waited in vain for {what}.");
                yield return Wait.NextFrame;
            }
        }

        public IEnumerable<Wait> Enter(Level level)
        {
            foreach (Wait wait in Until(() => Legs.CanPlay, "the game to be played"))
                yield return wait;

            Entity before = Player;
            GameManager.ChangeWorld(level.World, 0);
            foreach (Wait wait in Until(() => Player != before && Legs.CanPlay && Arms.CurrentWeapon is not null, $"the armed player in {level.Name}"))
                yield return wait;
        }

        /// <summary>Destroys the robots of each sector before one, and waits until that one is open and its robots have appeared.</summary>
        public IEnumerable<Wait> Open(Level level, string sector)
        {
            foreach (string before in level.Sectors.Select(plan => plan.Name).TakeWhile(name => name != sector))
            {
                foreach (Wait wait in Appeared(before))
                    yield return wait;
                foreach (Entity robot in RobotsOf(before).Where(IsAlive))
                    Kill(robot);
            }

            foreach (Wait wait in Appeared(sector))
                yield return wait;
        }

        /// <summary>Lets the camera come back from wherever it was sent, and the screen's fades end.</summary>
        public IEnumerable<Wait> Settle() => Pass(SettleSeconds).Concat(Until(() => Legs.CanPlay && Time.Scale == 1, "the play to go on"));

        /// <summary>
        /// Takes robots out of the play for good. A sensor hears nothing of a robot that is switched off inside it, and keeps it in
        /// mind, so each is first carried far off, out of every sensor, and switched off there once the physics has seen it go.
        /// </summary>
        public IEnumerable<Wait> SendAway(IEnumerable<Entity> entities)
        {
            Entity[] leaving = [.. entities];
            foreach (Entity entity in leaving)
            {
                entity.Get<EnableInChunkElement>()?.Stop();
                entity.Get<NavAgent>()?.Enabled = false;
                entity.transform.Position += Vector3.UnitY * FarAway;
            }

            foreach (Wait wait in Pass(PhysicsSeconds))
                yield return wait;
            foreach (Entity entity in leaving)
                entity.Owner.Active = false;
        }

        /// <summary>Keeps the next frame that is drawn as artifacts/screens/name.png.</summary>
        public IEnumerable<Wait> Photograph(string name)
        {
            yield return Wait.EndOfFrame;
            new Screenshot(Drawing.CaptureScreen()).Save(name);
        }

        protected override void OnStart() => StartRoutine(Play());

        /// <summary>Lets some of the game's time pass, which stands still while a screen or the camera holds it.</summary>
        private IEnumerable<Wait> Pass(float seconds)
        {
            double end = Time.PreciseNow + seconds;
            foreach (Wait wait in Until(() => Time.PreciseNow >= end, $"{seconds} s of play"))
                yield return wait;
        }

        private static void Kill(Entity robot)
        {
            var blow = new DestructibleEM.DamageInfos { entityTargeted = robot, damage = (1e9f, false), hitPos = robot.transform.Position };
            robot.GetModule<DestructibleEM>()!.TakeDamage(ref blow);
        }

        private static string NameOf(int layer) => layer switch
        {
            Layers.Wall => nameof(Layers.Wall),
            Layers.LowWall => nameof(Layers.LowWall),
            Layers.Entity => nameof(Layers.Entity),
            _ => layer.ToString(CultureInfo.InvariantCulture),
        };

        /// <summary>Waits out the camera's visit to a sector's opening gates, until all its robots are there.</summary>
        private IEnumerable<Wait> Appeared(string sector)
        {
            List<Entity> robots = RobotsOf(sector);
            return Until(
                () => Time.Scale == 1 && Legs.CanPlay && robots.TrueForAll(robot => robot.Owner.IsActiveInHierarchy), $"the robots of the {sector}");
        }

        /// <summary>Runs the check's steps, and ends the process however they end: a step that throws would otherwise leave it waiting.</summary>
        private IEnumerator<Wait> Play()
        {
            using IEnumerator<Wait> steps = s_play(this).GetEnumerator();
            while (true)
            {
                try
                {
                    if (!steps.MoveNext())
                        break;
                }
                catch (Exception failure)
                {
                    // The checks' own failures say all in their message; anything else needs its stack.
                    m_failures.Add(failure is InvalidOperationException ? failure.Message : failure.ToString());
                    break;
                }

                yield return steps.Current;
            }

            // A walk that failed half-way would leave a key or the button down.
            RealHands.LetGo(drags: false);
            RealHands.LetGo(drags: true);
            foreach (string failure in m_failures)
                Log.Error(failure);
            ChildProcess.Run("kill", ["-TERM", Environment.ProcessId.ToString(CultureInfo.InvariantCulture)]);
        }
    }
}
