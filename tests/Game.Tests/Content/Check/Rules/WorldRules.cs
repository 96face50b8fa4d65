using UnlockContent = Korvex.StructureUpgrade.UnlockData.UnlockContent;

namespace Orvalis.Tests;

/// <summary>What the hub, the levels and the things in them must get right.</summary>
public class WorldRules : ContentRules
{
    private const int ShortestVehiclePath = 3;

    /// <summary>Pads this near each other are walked between in a straight line: those of one building, and of the next one.</summary>
    private const float NeighbourDistance = 10;

    /// <summary>How near the middle of a player may pass a zone without touching it: the body's radius, and some waver.</summary>
    private const float Clearance = 0.75f;

    private const float BodyWidth = 1;

    /// <summary>Solids nearer than this are taken to touch.</summary>
    private const float Touching = 0.01f;

    /// <summary>The middle of the body and its sides, from the feet: a body is hidden when none of them shows, which a post alone never does.</summary>
    private static readonly Vector3[] s_bodyLine = [new(0, 1, 0), new(-0.25f, 1, 0), new(0.25f, 1, 0)];

    private WorldAsset Hub => Assets.game.hubWorld;

    private IEnumerable<WorldAsset> Expeditions => Assets.game.Worlds.Skip(1);

    private IEnumerable<StructureUpgrade.UnlockData> Unlocks => All<StructureUpgrade.UnlockData>();

    public void EveryWorldCanBeWalkedAndPopulated()
    {
        foreach (WorldAsset world in Assets.game.Worlds)
        {
            Demand(In<Collider>(world).Any(ground => ground.Owner.Layer == GameLayers.Walkable), world, "has no walkable ground");
            Demand(In<NavSurface>(world).Count() == 1, world, "needs one navigation surface");
            Demand(In<ChunkLoader>(world).Any(), world, "has no chunk loader, so its crates never appear");
            DemandUnique(In<Sector>(world), sector => sector.Name, "sector name");
            DemandUnique(In<EntitySpawner>(world), spawner => spawner.m_ID, "spawner id");
        }

        foreach (VehicleAnimation vehicle in All<VehicleAnimation>())
            Demand(vehicle.m_path.m_nodes.Count >= ShortestVehiclePath, vehicle, "its path is too short");
    }

    public void TheHubHoldsEveryStructure()
    {
        Demand(In<HubManager>(Hub).Count() == 1, Hub, "needs one hub manager");
        Demand(In<PlayerStartPoint>(Hub).Any(start => start.m_useConditions), Hub, "no player would appear");
        foreach (StructureUpgrade upgrade in All<StructureUpgrade>())
            Demand(In<Structure>(Hub).Count(structure => structure.m_upgradeAsset == upgrade) == 1,
                upgrade, "does not stand in the hub once");
        foreach (Structure structure in All<Structure>())
        {
            Demand(structure.Owner.Active, structure, "is inactive at load");
            Demand(structure.m_buildingByLevel.ChildCount == structure.m_upgradeAsset.maxLevel + 1,
                structure, "needs a building for each level");
            Demand(structure.m_missionTarget.context.GetCurrentContext() is StructureContext,
                structure, "its target has no structure context");
        }
    }

    public void EveryStructureCanReachItsLastLevel()
    {
        Dictionary<StructureUpgrade, int> reachable =
            All<StructureUpgrade>().ToDictionary(structure => structure, structure => structure.baseMaxLevel);
        for (int round = 0; round < Unlocks.Count(); round++)
        {
            IEnumerable<KeyValuePair<StructureUpgrade, int>> granted = reachable
                .SelectMany(reached => reached.Key.m_unlockAtLevel.Take(1..(reached.Value + 1)))
                .Where(unlock => unlock?.unlockContent.HasFlag(UnlockContent.Structure) == true)
                .SelectMany(unlock => unlock!.maxStructureLevel);
            foreach ((StructureUpgrade structure, int level) in granted.ToArray())
                reachable[structure] = Math.Max(reachable[structure], level);
        }

        foreach ((StructureUpgrade structure, int level) in reachable)
            Demand(level >= structure.maxLevel, structure, $"nothing unlocks level {level + 1}");
    }

    public void ConvertersHaveRoomAndSomethingToTrade()
    {
        bool grantsRoom = Unlocks.Any(unlock =>
            unlock.unlockContent.HasFlag(UnlockContent.Converter) && unlock is { maxInputCapacity: > 0, maxOutputCapacity: > 0 });
        foreach (ConverterStructure converter in All<ConverterStructure>())
        {
            Demand(grantsRoom, converter, "no unlock raises its capacities from 0");
            Demand(converter is { m_currencyInputAmountNeeded: > 0, m_currencyOutputAmountObtained: > 0 },
                converter, "trades an amount of 0");
        }
    }

    public void EveryExpeditionStartsAndEnds()
    {
        foreach (WorldAsset world in Expeditions)
        {
            ExpeditionManager manager = In<ExpeditionManager>(world).Single();
            Demand(!manager.m_startPoint.m_useConditions, manager.m_startPoint, "uses conditions");
            Demand(!manager.m_exitScene.Active, manager.m_exitScene, "starts active");
            Demand(In<WorldPortal>(world).All(portal => portal.m_expeditionInteractable != manager.m_exitInteractable),
                manager, "its exit is a portal too");
        }
    }

    public void ConditionsCanComeTrue()
    {
        foreach (Conditions conditions in All<Conditions>())
        {
            if (conditions.events.HasFlag(Conditions.Events.UpgradeLevel))
                Demand(conditions.upgrade?.IsMaxedOut(conditions.upgradeLevel - 1) == false,
                    conditions, "waits for a level that does not exist");
            if (conditions.events.HasFlag(Conditions.Events.Mission))
                Demand(conditions.MissionIndex < Hub.missionLibrairy!.allMissions.Count,
                    conditions, "waits for a mission that does not exist");
        }
    }

    public void NoPadLiesOnTheWayBetweenTwoOthers()
    {
        foreach (WorldAsset world in Assets.game.Worlds)
        {
            InteractionZone[] pads = [.. In<AInteractable>(world).Select(interactable => interactable.m_interactionZone).Distinct()];
            foreach ((InteractionZone from, InteractionZone to) in pads.SelectMany(from => pads.Select(to => (from, to))))
            {
                Vector3 start = from.transform.Position, end = to.transform.Position;
                if (from == to || Vector3.Distance(start, end) > NeighbourDistance)
                    continue;

                foreach (InteractionZone between in pads.Where(pad => pad != from && pad != to && Crosses(pad, start, end)))
                    Demand(false, between, $"lies on the way from {Index.PathOf(from.Owner)} to {Index.PathOf(to.Owner)}");
            }
        }
    }

    /// <summary>Its bubble would send the player to kill robots, who are in other districts and out of sight.</summary>
    public void NoHubGateWaitsForACountOfClearedSectors()
    {
        IEnumerable<Sector> gated = In<Sector>(Hub).Where(sector => sector.m_blockersParent.Owner.FindAllInChildren<ABlocker>(includeInactive: true).Any());
        foreach (Sector sector in gated)
            Demand(sector.OpenConditions.events != Conditions.Events.LocalProgress, sector, "its gate asks for enemies to be killed");
    }

    public void OnlyThePlayerUsesZonesAndPickups()
    {
        foreach (AInteractable interactable in All<AInteractable>())
            Demand(interactable.m_interactionZone.m_entityLayer == EntityLayer.Player, interactable, "its zone is not the player's alone");
        foreach (InteractionZone zone in All<InteractionZone>())
            Demand(zone.Get<Collider>() is { IsTrigger: true }, zone, "has no trigger");
        foreach (AnimatedCollectibleTester pickup in All<AnimatedCollectibleTester>())
            Demand(pickup.m_triggerLayer == EntityLayer.Player, pickup, "is not the player's alone");
    }

    /// <summary>A flat face holds a player whose middle meets it square on; on a post that would be a snag, so posts are round.</summary>
    public void NoPostThinnerThanThePlayerIsSquare()
    {
        foreach (WorldAsset world in Assets.game.Worlds)
        {
            foreach (BoxCollider box in In<BoxCollider>(world).Where(box => !box.IsTrigger && box.AttachedBody is null))
            {
                Vector2 footprint = (box.Size * Vector3.Abs(box.transform.WorldScale)).XZ;
                Demand(MathF.Max(footprint.X, footprint.Y) >= BodyWidth, box, "is a square post");
            }
        }
    }

    /// <summary>
    /// The camera follows the player from above and behind, so a tall model south of a pad would stand between the two. At every
    /// zone the player must walk into, the middle of the body or one of its sides shows past every solid model, at
    /// the zone's middle and at each corner of its pad.
    /// </summary>
    public void NoModelHidesThePlayerWhereHeMustGo()
    {
        foreach (WorldAsset world in Assets.game.Worlds)
        {
            MeshRenderer[] models = [.. In<MeshRenderer>(world).Where(Sightlines.IsSolidScenery)];
            Bounds[] solids =
                [.. In<Collider>(world).Where(solid => solid is { IsTrigger: false } && solid.Owner.Layer != GameLayers.Walkable).Select(solid => solid.Bounds)];
            foreach (InteractionZone zone in In<InteractionZone>(world))
            {
                foreach (Vector3 feet in Sightlines.PlacesOn(zone, solids))
                {
                    Vector3 eye = feet + CameraRig.Offset;
                    MeshRenderer[][] hiding =
                        [.. s_bodyLine.Select(point => models.Where(model => Sightlines.Hides(model, feet + point, eye)).ToArray())];
                    if (hiding.All(hiders => hiders.Length > 0))
                    {
                        IEnumerable<string> names = hiding.SelectMany(hiders => hiders).Distinct().Select(model => Index.PathOf(model.Owner));
                        Demand(false, zone, $"a player at {feet.X:F1}, {feet.Z:F1} is hidden by {string.Join(", ", names)}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// A body steered into a gap narrower than itself is held there. So on the ground that the player can walk to, two solids
    /// either touch or leave room for the body between them, unless a third stands in the gap. Gates get out of the way.
    /// </summary>
    public void NoGapHoldsThePlayer()
    {
        foreach (WorldAsset world in Assets.game.Worlds)
        {
            Level level = Levels.Expeditions.Prepend(Levels.Hub).Single(level => level.World == world);
            LevelMap map = new LevelSite(level).Map;
            Cell start = map.CellsOf(level.IsHub ? StandardLegend.HubStart : StandardLegend.Arrival).First();
            HashSet<Cell> walked = map.Reach(start, _ => false);
            Footprint[] solids =
            [
                .. In<Collider>(world).Where(solid => solid is { IsTrigger: false, AttachedBody: null, Owner.Layer: Layers.Wall or Layers.LowWall }
                    && solid.Owner.FindInParents<ABlocker>(includeInactive: true) is null)
                    .Select(Footprint.Of).OrderBy(solid => solid.Min.X),
            ];
            for (int i = 0; i < solids.Length; i++)
            {
                for (int j = i + 1; j < solids.Length && solids[j].Min.X < solids[i].Max.X + BodyWidth; j++)
                {
                    (Footprint a, Footprint b) = (solids[i], solids[j]);
                    if (a.Min.Y > b.Max.Y + BodyWidth || b.Min.Y > a.Max.Y + BodyWidth)
                        continue;

                    (float gap, Vector2 middle) = a.GapTo(b);
                    Cell cell = map.CellAt(middle);
                    if (gap is > Touching and < BodyWidth && walked.Contains(cell)
                        && !solids.Any(other => other != a && other != b && other.DistanceTo(middle) < gap / 2))
                        Demand(false, a.Solid, $"leaves a gap of {gap:F2} to {Index.PathOf(b.Solid)} in the cell {cell}, too narrow for the body");
                }
            }
        }
    }

    /// <summary>Whether a walk in a straight line between two points comes near a zone, as far as its box reaches on the ground.</summary>
    private static bool Crosses(InteractionZone zone, Vector3 start, Vector3 end) => Sightlines.DistanceTo(zone, [start, end]) < Clearance;

    /// <summary>What an upright solid covers of the ground: a box's corners, or a round one's middle, widened by a radius.</summary>
    private sealed record Footprint(Collider Solid, Vector2[] Corners, float Radius)
    {
        public Vector2 Min => Solid.Bounds.Min.XZ;

        public Vector2 Max => Solid.Bounds.Max.XZ;

        public static Footprint Of(Collider solid) => solid switch
        {
            BoxCollider box => new Footprint(box, [.. new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }
                .Select(corner => box.transform.PointToWorld(box.Center + new Vector3(corner.X, 0, corner.Y) * box.Size / 2).XZ)], 0),
            CapsuleCollider or SphereCollider => new Footprint(solid, [solid.Bounds.Center.XZ], solid.Bounds.HalfSize.X),
            _ => throw new NotSupportedException($"{solid.GetType().Name} has no footprint."),
        };

        public float DistanceTo(Vector2 point) => Encloses(point)
            ? 0
            : Edges.Select(edge => Closest(point, edge.From, edge.To)).Min(pair => Vector2.Distance(pair.Item1, pair.Item2)) - Radius;

        /// <summary>How far apart the two are, and the middle of the way between them.</summary>
        public (float Gap, Vector2 Middle) GapTo(Footprint other)
        {
            if (Corners.Any(other.Encloses) || other.Corners.Any(Encloses))
                return (0, Corners[0]);

            (Vector2 near, Vector2 far) = (Corners[0], other.Corners[0]);
            foreach ((Vector2 from, Vector2 to) in Edges)
            {
                foreach ((Vector2 otherFrom, Vector2 otherTo) in other.Edges)
                {
                    if (Corners.Length > 1 && other.Corners.Length > 1 && Sightlines.SegmentsMeet(from, to, otherFrom, otherTo))
                        return (0, from);

                    foreach ((Vector2 a, Vector2 b) in new[] { Closest(from, otherFrom, otherTo), Closest(to, otherFrom, otherTo) }
                        .Concat(new[] { Closest(otherFrom, from, to), Closest(otherTo, from, to) }.Select(pair => (pair.Item2, pair.Item1))))
                    {
                        if (Vector2.Distance(a, b) < Vector2.Distance(near, far))
                            (near, far) = (a, b);
                    }
                }
            }

            float apart = Vector2.Distance(near, far), gap = apart - Radius - other.Radius;
            return (gap, apart > 0 ? near + (far - near) / apart * (Radius + gap / 2) : near);
        }

        private IEnumerable<(Vector2 From, Vector2 To)> Edges => Corners.Select((corner, i) => (corner, Corners[(i + 1) % Corners.Length]));

        /// <summary>Whether a point is inside the corners, which go round one way.</summary>
        private bool Encloses(Vector2 point)
        {
            if (Corners.Length < 3)
                return false;

            float[] sides = [.. Edges.Select(edge => Cross(edge.To - edge.From, point - edge.From))];
            return sides.All(side => side >= 0) || sides.All(side => side <= 0);
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

        /// <summary>A point, and the nearest point to it on a segment.</summary>
        private static (Vector2, Vector2) Closest(Vector2 point, Vector2 a, Vector2 b)
        {
            Vector2 along = b - a;
            float t = along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1) : 0;
            return (point, a + along * t);
        }
    }
}
