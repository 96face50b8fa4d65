using System.Globalization;

namespace Orvalis.Tests;

/// <summary>
/// Walks onto the hub's pads in the window, with the keys and with the mouse, and stops where a player sees the middle of a pad
/// or one of its edges. The camera looks down from the south, so a player is seen where the view puts their hips; walking up
/// from the south, a player stops as soon as the chest is seen over the pad, with the feet still short of it.
/// </summary>
public sealed class PadTests
{
    [Fact]
    public void EachPadActsWhereverThePlayerIsSeenToStopOnIt() => HostedCheck.Run(static arguments =>
    {
        GameDatas.onAfterLoad += Walker.Install;
        Environment.ExitCode = Program.Run(arguments, () => OrvalisGame.Definition);
    });

    /// <summary>Plays the walks from inside the game, so that each key or button goes up in the frame in which it should.</summary>
    private sealed class Walker : Component
    {
        private const ulong Plenty = 100_000_000;
        private const ulong LongPrice = 10_000_000;
        private const ulong Room = 1000;
        private const float EdgeInset = 0.2f;
        private const float Band = 0.18f;
        private const float RunUp = 3;
        private const float DragTilt = 0.6f;
        private const float ActPatience = 2.5f;
        private const int Tries = 6;

        // After a release the body glides on for about this many seconds' worth of its speed.
        private const float GlideSeconds = 0.032f;

        private static readonly string[] s_pads =
        [
            "Fixtures/Crew House/Pay point", "Fixtures/Shop/Pay point", "Fixtures/Shop/Points/Input", "Fixtures/Bunkhouse/Pay point",
            "Fixtures/Garage/Pay point", "Fixtures/Expedition spot",
        ];

        private const float Hips = Bone.HipHeight;
        private const float Chest = Bone.WaistHeight + Bone.ShoulderHeight;

        // The chest stops just inside the edge, where a player walking up from the south first sees it on the pad.
        private const float ChestInset = 0.05f;

        private static readonly (string Stop, Vector2 Seen, float Height, float Inset, Vector3 Heading, bool Drags)[] s_stops =
        [
            ("the middle", Vector2.Zero, Hips, EdgeInset, Vector3.UnitZ, false),
            ("the north edge", Vector2.UnitY, Hips, EdgeInset, Vector3.UnitZ, false),
            ("the south edge", -Vector2.UnitY, Hips, EdgeInset, Vector3.UnitZ, false),
            ("the south edge by the chest", -Vector2.UnitY, Chest, ChestInset, Vector3.UnitZ, false),
            ("the east edge", Vector2.UnitX, Hips, EdgeInset, -Vector3.UnitX, false),
            ("the west edge", -Vector2.UnitX, Hips, EdgeInset, Vector3.UnitX, false),
            ("the middle", Vector2.Zero, Hips, EdgeInset, Vector3.UnitZ, true),
            ("the south edge", -Vector2.UnitY, Hips, EdgeInset, Vector3.UnitZ, true),
            ("the south edge by the chest", -Vector2.UnitY, Chest, ChestInset, Vector3.UnitZ, true),
            ("the east edge", Vector2.UnitX, Hips, EdgeInset, -Vector3.UnitX, true),
        ];

        private readonly List<string> m_failures = [];
        private IEnumerator<Wait>? m_walks;
        private bool m_hasActed;
        private float m_keysLead;
        private float m_dragLead;

        private static Entity Player => EntityManager.player!;

        public static void Install()
        {
            GameDatas datas = GameDatas.current;
            datas.gdpr.GDPRAccepted = datas.player.hasSeenIntroVideo = true;
            datas.game.CompleteExpedition();
            datas.taskSavesDictionary[Quests.Hub.Name] = -1;
            datas.game.worldDatas[GameAssets.current.game.hubWorld] = new()
            {
                clearedSector = [HubSectors.Camp, HubSectors.Range, HubSectors.Orchard, HubSectors.Scrapyard, HubSectors.Lighthouse],
            };
            datas.currencies[CurrencyType.SoftCurrency] = datas.currencies[CurrencyType.GoldIngot] = datas.currencies[CurrencyType.Wallet] = Plenty;

            // The second level of the house opens the garage's district, and a built shop shows its pads. No price is ever paid in
            // full, so nothing more is built.
            datas.upgradeLevels[Structures.House.saveKey] = 2;
            datas.upgradeLevels[Structures.Shop.saveKey] = 1;
            datas.game.ConverterMaxInputCapacity = Room;
            foreach (StructureUpgrade structure in new[] { Structures.House, Structures.Shop, Structures.HelperHouse, Structures.Garage })
            {
                structure.SavedInfos.MaxLevel = structure.maxLevel;
                structure.SavedInfos.CurrentCosts = new() { [structure.currencyType] = LongPrice };
            }

            SceneObject.Create("Walker").Add<Walker>().Owner.KeepAcrossScenes();
        }

        protected override void OnAfterFrame()
        {
            if (m_walks is null && !(LoadingManager.despawned && !FadeManager.isFading && Player.Exists() && Player.Owner.IsActiveInHierarchy))
                return;

            m_walks ??= Walks();
            try
            {
                if (!m_walks.MoveNext())
                    Finish();
            }
            catch (Exception failure)
            {
                m_failures.Add(failure.Message);
                Finish();
            }
        }

        private static Vector3 Flat(Vector2 point) => new(point.X, 0, point.Y);

        /// <summary>Where the view puts a point of the player at a height, on the ground.</summary>
        private static Vector3 Seen(float height)
        {
            Vector3 feet = Player.transform.Position;
            Vector3 eye = Camera.Main!.transform.Position;
            Vector3 point = feet + Vector3.UnitY * height;
            return (eye + (point - eye) * ((eye.Y - feet.Y) / (eye.Y - point.Y))) with { Y = feet.Y };
        }

        private static bool IsFree(Vector3 feet) =>
            Player.Require<PlayerMovementEM>().CanWalk(feet)
            && Physics.FindInSphere(feet + Vector3.UnitY * 1.2f, 0.6f, ~LayerMask.Of(Player.Owner.Layer, Layers.Ground)).Length == 0;

        /// <summary>Where to start a walk to a point: from one side, or if there is no room there, from the other across the pad.</summary>
        private static (Vector3 Start, Vector3 Heading)? WayUp(Vector3 feet, Vector3 heading)
        {
            foreach (Vector3 way in new[] { heading, -heading })
            {
                for (float run = RunUp; run >= 1; run -= 0.25f)
                {
                    if (IsFree(feet - way * run))
                        return (feet - way * run, way);
                }
            }

            return null;
        }

        private IEnumerator<Wait> Walks()
        {
            yield return Wait.Seconds(1);

            // The robots of the open districts would come and push the player off the mark.
            foreach (Entity other in Scenes.FindAll<Entity>().Where(entity => entity != Player))
                other.Owner.Active = false;
            foreach (string path in s_pads)
            {
                InteractionZone zone = Scenes.FindAll<InteractionZone>(includeInactive: true).SingleOrDefault(found => found.Owner.Path == path + "/Zone")
                    ?? throw new InvalidOperationException($"There is no {path}.");
                SceneObject pad = zone.transform.Parent!.Owner;
                Require(zone.Owner.IsActiveInHierarchy, $"{path} is hidden.");
                if (zone is CurrencyInteractionZone pays)
                    pays.onCurrencySpent += _ => m_hasActed = true;

                ConverterInputInteractable? sells = pad.Get<ConverterInputInteractable>();
                foreach ((string stop, Vector2 seen, float height, float inset, Vector3 heading, bool drags) in s_stops)
                {
                    // A stop on a sell pad takes all the room there is, and the room comes back only as the converter trades.
                    if (sells?.ConverterStructure is { } converter)
                    {
                        converter.CurrentInputStock = 0;
                        sells.RefreshMaxCapacity();
                    }

                    Vector3 target = pad.transform.Position + Flat(seen) * (Pads.Side / 2 - inset);
                    IEnumerator<Wait> leg = Leg(pad, zone, stop, target, height, heading, drags);
                    while (leg.MoveNext())
                        yield return leg.Current;
                }
            }
        }

        private IEnumerator<Wait> Leg(SceneObject pad, InteractionZone zone, string stop, Vector3 target, float height, Vector3 heading, bool drags)
        {
            string what = $"{pad.Path} at {stop} {(drags ? "with a drag" : "with the keys")}";
            for (int attempt = 1; ; attempt++)
            {
                Require(attempt <= Tries, $"{what}: the player never stopped there.");
                var movement = Player.Require<PlayerMovementEM>();
                Vector3 lean = Seen(height) - Player.transform.Position;
                (Vector3 start, heading) = WayUp(target - lean, heading) ?? throw new InvalidOperationException($"{what}: there is no room to walk up.");
                movement.TeleportTo(start, wrapCamera: true);
                yield return Wait.Frames(3);

                RealHands.Steer(heading, drags, DragTilt);
                float lead = drags ? m_dragLead : m_keysLead;
                float walked = 0;
                while (Vector3.Dot(target - Seen(height), heading) > movement.GetVelocity().Flat.Length() * (Time.RealDelta + GlideSeconds) + lead)
                {
                    walked += Time.RealDelta;
                    Require(walked < 3, $"{what}: the player did not walk up to the pad.");
                    yield return Wait.NextFrame;
                }

                RealHands.LetGo(drags);
                while (movement.IsMoving() || movement.GetVelocity().Flat.Length() > 0.01f)
                    yield return Wait.NextFrame;

                Vector3 miss = Seen(height) - target;
                float overshoot = Vector3.Dot(miss, heading);
                if (MathF.Abs(overshoot) > Band || (miss - heading * overshoot).Length() > Band)
                {
                    Log.Info($"{what}: stopped {overshoot:F2} m beyond the mark, and tries again.");

                    // Half the miss, since a frame's length varies and with it the miss.
                    if (drags)
                        m_dragLead += overshoot / 2;
                    else
                        m_keysLead += overshoot / 2;
                    continue;
                }

                m_hasActed = false;
                float waited = 0;
                while (!HasActed(zone) && waited < ActPatience)
                {
                    waited += Time.RealDelta;
                    yield return Wait.NextFrame;
                }

                Vector3 feet = Player.transform.Position - pad.transform.Position;
                string place = $"feet at {feet.X:F2}, {feet.Z:F2} from the middle";
                if (HasActed(zone))
                    Log.Info($"{what}: acted after {waited:F2} s, {place}.");
                else
                    m_failures.Add($"{what}: nothing happened in {ActPatience} s, {place}.");
                yield break;
            }
        }

        private bool HasActed(InteractionZone zone) => zone is EnterInteractionZone
            ? UIManager.Instance.GetTopCanvas<ExpeditionBtnTopCanvas>().Visible && zone.entityProgressionDictionary.ContainsKey(Player)
            : m_hasActed;

        private static void Require(bool condition, string failure)
        {
            if (!condition)
                throw new InvalidOperationException(failure);
        }

        private void Finish()
        {
            foreach (string failure in m_failures)
                Log.Error(failure);
            Owner.Active = false;
            ChildProcess.Run("kill", ["-TERM", Environment.ProcessId.ToString(CultureInfo.InvariantCulture)]);
        }
    }
}
