namespace Orvalis.Content;

/// <summary>
/// Puts the structures on the hub's map. A plot is three cells square, and its pads lie south of it in two rows, staggered so
/// that the way from one pad to another never crosses a third.
/// </summary>
internal static class Plots
{
    private const float WarmUpSeconds = 0.4f;
    private const float DoorSeconds = 0.6f;
    private const float PadsSouth = 4.4f;

    /// <summary>From the middle of one pad to the next in a row.</summary>
    public const float PadSpacing = 3;

    /// <summary>
    /// How far east of the middle of a house's plot its pay pad lies, the door's pad lying half a pad spacing west of it: far enough
    /// for a way south from the door's pad to pass a body's width clear of it.
    /// </summary>
    private const float PayPadAside = 2.5f;

    /// <summary>From one row of pads to the other: enough for the way from a pad in one row to pass well clear of the other.</summary>
    private const float RowSpacing = 3.5f;

    /// <summary>
    /// How high the word on a pad floats over the front of the building, straight north of the pad. The camera looks down from the
    /// south, and a sign shows through everything, so a sign covers the ground some way north of where it floats: from there, it
    /// covers the building's own and never a player on his way. It floats above the arrow that points down at a pad.
    /// </summary>
    private const float CaptionHeight = 3.6f;

    /// <summary>The price is the larger sign, and floats higher, also above the arrow over a pad before the building.</summary>
    private const float PriceHeight = 4.6f;

    /// <summary>How far the solid of a building's walls may reach beyond what is drawn of them.</summary>
    private const float WallsMargin = 0.1f;

    private static readonly Vector3 s_footprint = new(5, 0, 5);

    public static Feature Plain<T>(StructureUpgrade upgrade, IReadOnlyList<BuildingStage> stages) where T : Structure, new() =>
        spot => Raise(spot, spot.AddFixture(upgrade.Name), new T { m_upgradeAsset = upgrade }, stages, payPad: PadAt(0));

    /// <summary>
    /// A house has a second pad, which opens the inventory once it is built. It lies at the house's door, and the pay pad before
    /// it to one side, so that the way past the house along its door's row crosses no pay pad.
    /// </summary>
    public static Feature House<T>(StructureUpgrade upgrade, IReadOnlyList<BuildingStage> stages, string doorId)
        where T : AHouseStructure, new() => spot =>
    {
        SceneObject plot = spot.AddFixture(upgrade.Name);
        TimeInteractable door = plot.AddChild("Door", PadAt(-PadSpacing / 2)).ShownWhen(SectorPlan.AtLevel(upgrade, 1))
            .AddTimedPad(doorId, Icons.Backpack, Tone.Neutral, DoorSeconds);
        door.Owner.LeadingToInventory().AddCaption("Gear", CaptionOver(door.Owner.transform.LocalPosition));
        Raise(spot, plot, new T { m_upgradeAsset = upgrade, m_popupInteractable = door }, stages, payPad: PadAt(PayPadAside, row: 1));
    };

    /// <summary>From a pad to where its caption floats over the front of the building.</summary>
    public static Vector3 CaptionOver(Vector3 pad) => OverTheFront(pad, CaptionHeight);

    /// <summary>Where a pad lies on the plot: row 0 is the one nearer the building.</summary>
    public static Vector3 PadAt(float x, int row = 0) => new(x, 0, -PadsSouth - row * RowSpacing);

    /// <summary>Adds what every structure has. The structure itself comes last, since its creation uses everything else on the plot.</summary>
    public static void Raise(Spot spot, SceneObject plot, Structure structure, IReadOnlyList<BuildingStage> stages, Vector3 payPad)
    {
        spot.Site.Scenery.AddSolid(Layers.LowWall, spot.Position, s_footprint, $"{plot.Name} plot");
        structure.m_buildingByLevel = AddLevels(plot, "Buildings", stages.Select(stage => stage.Pieces));
        foreach (Transform level in structure.m_buildingByLevel.Children.ToArray().Skip(1))
            AddWalls(level, new GroundRect(spot.Position.XZ - s_footprint.XZ / 2, spot.Position.XZ + s_footprint.XZ / 2), $"{plot.Name} walls");
        structure.m_propsByLevel = AddLevels(plot, "Props", stages.Select(stage => stage.Props));
        structure.m_cameraTargetTfm = plot.transform;
        structure.m_constructionPS = plot.AddEffect(WorldEffects.Dust, Palette.Plaster, Vector3.UnitY * 0.3f).Sounding(Sounds.Build);

        // The price would show through the fog.
        AddPayPoint(plot.AddChild("Pay point", payPad).ShownWhen(new Conditions(spot.Sector.OpenConditions)), structure);
        plot.AddChild("Structure").Add(structure);
    }

    private static Vector3 OverTheFront(Vector3 pad, float height) => new(0, height, -s_footprint.Z / 2 - pad.Z);

    /// <summary>
    /// The plot stops walkers, and a built level also shots, where its walls are drawn at the height at which shots fly. The walls'
    /// solid is on the level's first piece, so that it stands just while the level does.
    /// </summary>
    private static void AddWalls(Transform level, GroundRect plot, string name)
    {
        float height = level.Position.Y + Configuration.SightHeight;
        if (Section.Of(level.Owner.FindAllInChildren<MeshRenderer>(includeInactive: true), height).LargestBoxWithin(plot, WallsMargin) is { } walls)
            walls.AddTo(level.Child(0).Owner, Layers.Wall, name);
    }

    private static Transform AddLevels(SceneObject plot, string name, IEnumerable<IReadOnlyList<Mesh>> levels)
    {
        SceneObject parent = plot.AddChild(name, yaw: 180);
        foreach ((int level, IReadOnlyList<Mesh> meshes) in levels.Index())
        {
            SceneObject group = parent.AddChild($"Level {level}");
            foreach (Mesh mesh in meshes)
                group.AddModel(mesh);
        }

        return parent.transform;
    }

    private static void AddPayPoint(SceneObject payPoint, Structure structure)
    {
        StructureUpgrade upgrade = structure.UpgradeAsset;
        CurrencyInteractionZone zone = payPoint.AddPadZone<CurrencyInteractionZone>();
        zone.baseInteractionDuration = WarmUpSeconds;
        structure.m_missionTarget = payPoint.Add(
            new StaticMissionTarget { verbType = VerbType.Upgrade, context = GenericContext.Of(new StructureContext { isInteractable = true }) });
        structure.m_interactable = new MultiUpgradeStructureInteractable
        {
            m_id = upgrade.saveKey,
            m_structure = structure,
            m_interactionZone = zone,
            m_visual = payPoint.AddMarking(Icons.Hammer, Tone.Positive),
            m_currenciesBubble = payPoint.AddPrice(OverTheFront(payPoint.transform.LocalPosition, PriceHeight), upgrade),
            m_missionTarget = structure.m_missionTarget,
            tickRateBetweenBillSpawn = 1,
        };
        payPoint.AddChild("Till").Add(structure.m_interactable);
    }
}
