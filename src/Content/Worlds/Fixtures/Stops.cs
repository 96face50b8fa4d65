using CameraMode = Korvex.VehicleAnimation.ShowOnCameraMode;

namespace Orvalis.Content;

/// <summary>The places where the crew's truck stops. It always drives from west to east.</summary>
internal static class Stops
{
    private const float DrivingDistance = 24;
    private const float BoardingSeconds = 1;
    private const float RetreatSeconds = 2.5f;

    /// <summary>From a truck to where the player gets on or off, on its north side.</summary>
    public static Vector3 Kerbside => Vector3.UnitZ * 4.4f;

    /// <summary>Where an expedition begins. The camera waits here until the player appears, since it is the world's origin.</summary>
    public static void Arrival(Spot spot)
    {
        ExpeditionManager expedition = spot.Site.Flow.GetOrAdd<ExpeditionManager>();
        expedition.m_entryVehicleAnimation = AddTruck(spot, CameraMode.None);
        expedition.m_startPoint = spot.Site.Fixtures.AddChild("Start", spot.Position + Kerbside).Add<PlayerStartPoint>();
    }

    public static void Exit(Spot spot)
    {
        ExpeditionManager expedition = spot.Site.Flow.GetOrAdd<ExpeditionManager>();
        expedition.m_exitVehicleAnimation = AddParkedTruck(spot, CameraMode.OnExit);
        SceneObject pad = spot.Site.Fixtures.AddChild("Exit", spot.Position - Kerbside);
        expedition.m_exitInteractable = pad.AddTimedPad(Interactables.Exit, Icons.Flag, Tone.Positive, BoardingSeconds);
        if (spot.Site.Level.Boss is not null)
            pad.ShownWhen(SectorPlan.AfterClearing(spot.Site.Level.Sectors.Count));

        expedition.m_exitScene = spot.Site.Fixtures.AddChild(DriveHome.Build(spot.Theme));
    }

    /// <summary>A way home with the loot that does not count the level. It needs a road of its own.</summary>
    public static void Retreat(Spot spot)
    {
        SceneObject pad = spot.Site.Fixtures.AddChild("Retreat", spot.Position - Kerbside);
        pad.AddCaption("Retreat");
        pad.Add(new WorldPortal
        {
            m_worldSelection = WorldPortal.WorldSelection.Hub,
            m_expeditionInteractable = pad.AddTimedPad(Interactables.Retreat, Icons.Exit, Tone.Danger, RetreatSeconds),
            m_target = pad.Add(
                new AutomaticEnabledMissionTarget { verbType = VerbType.Finish, context = GenericContext.Of(new ExpeditionContext()) }),
            m_vehicleAnimation = AddParkedTruck(spot, CameraMode.OnExit),
        });
    }

    /// <summary>The hub's truck, and the spot beside it from which expeditions leave.</summary>
    public static void Departure(Spot spot)
    {
        spot.Site.Flow.Add(new HubManager { m_vehicleAnimation = AddParkedTruck(spot, CameraMode.None) });
        SceneObject pad = spot.Site.Fixtures.AddChild("Expedition spot", spot.Position + Kerbside).LeadingToExpeditions();
        pad.AddCaption("Expeditions");
        pad.AddGuided(new ExpeditionBtnInteractable
        {
            m_id = Interactables.Expedition,
            m_interactionZone = pad.AddPadZone<EnterInteractionZone>(Pads.Side, Pads.Side),
            m_visual = pad.AddMarking(Icons.Map, Tone.Reward),
        });
    }

    /// <summary>Where the player appears in the hub, and comes back to life.</summary>
    public static void HubStart(Spot spot) => spot.AddFixture("Start").Add(new PlayerStartPoint { m_useConditions = true });

    private static VehicleAnimation AddParkedTruck(Spot spot, CameraMode cameraMode)
    {
        VehicleAnimation truck = AddTruck(spot, cameraMode, isParked: true);
        MeshRenderer model = truck.VehicleTfm.Owner.Require<MeshRenderer>();
        Scenery.AddSolidOf(spot.Site.Scenery, model, new GroundRect(model.Bounds.Min.XZ, model.Bounds.Max.XZ), "Parked truck", layer: Layers.LowWall);
        return truck;
    }

    /// <param name="isParked">Whether the truck waits at its stop, where its solid stands, until it drives away; else it is yet to come.</param>
    private static VehicleAnimation AddTruck(Spot spot, CameraMode cameraMode, bool isParked = false)
    {
        SceneObject stop = spot.AddFixture("Truck stop");
        NoddedPath road = stop.Add<NoddedPath>();
        foreach (float along in new[] { -DrivingDistance, 0, DrivingDistance })
            road.AddNode(Vector3.UnitX * along);

        SceneObject truck = stop.AddModel(Vehicles.Truck, road.Nodes[isParked ? 1 : 0].AbsolutePosition, yaw: 90).Owner;
        truck.AddEffect(WorldEffects.WheelDust, spot.Theme.Floor.Lighter(0.5f), new Vector3(0, 0.2f, -2.4f)).PlaysOnEnable = true;
        return stop.Add(new VehicleAnimation
        {
            m_path = road,
            m_vehicleTfm = truck.transform,
            m_arrivalCurve = new Curve(new CurveKey(0, 0, 2.2f, 2.2f), new CurveKey(1, 1)),
            m_exitCurve = new Curve(new CurveKey(0, 0), new CurveKey(1, 1, 2, 2)),
            m_showOnCameraMode = cameraMode,
        });
    }
}
