namespace Orvalis.Content;

/// <summary>The kinds of mission that the quests are written in, meant for <c>using static</c>.</summary>
public static class Missions
{
    /// <summary>The id of no interactable.</summary>
    public const string EpilogueId = "Epilogue";

    private const MissionAttributes Led = MissionAttributes.Arrow | MissionAttributes.Line;

    public static MissionInfo Build(StructureUpgrade structure, int level = 1, string? title = null) => Make<UpgradeMissionInfo>(
        new StructureContext { upgrade = structure, level = level },
        title ?? (level == 1 ? $"Build the {structure.displayName}" : $"Raise the {structure.displayName} to level {level}"),
        structure.sprite,
        MissionType.Requirement).ShownByCamera(level == 1);

    public static MissionInfo Spend(CurrencyType currency, ulong amount, string title, Sprite icon) =>
        Make<SpendMissionInfo>(new CurrencyContext { currencyType = currency, amount = amount }, title, icon, MissionType.Achievement);

    public static MissionInfo Earn(CurrencyType currency, ulong amount, string title, Sprite icon) =>
        Make<GetMissionInfo>(new CurrencyContext { currencyType = currency, amount = amount }, title, icon, MissionType.Achievement);

    public static MissionInfo Use(string interactable, string title, Sprite icon) =>
        Make<InteractMissionInfo>(new InteractableContext { ID = interactable }, title, icon);

    public static MissionInfo OpenChest(string title) => Make<OpenMissionInfo>(new ChestContext(), title, Icons.Chest).ShownByCamera();

    public static MissionInfo Equip(WeaponEquipmentData weapon, string title) =>
        Make<EquipMissionInfo>(new WeaponContext { weapon = weapon }, title, weapon.icon);

    public static MissionInfo Equip(GearEquipmentData gear, string title) =>
        Make<EquipMissionInfo>(new GearContext { gear = gear }, title, gear.icon);

    /// <summary>Complete from the start for a player who has upgraded any weapon before.</summary>
    public static MissionInfo Upgrade(WeaponEquipmentData weapon, string title) =>
        Make<UpgradeMissionInfo>(new WeaponContext { weapon = weapon, targetLevel = 1 }, title, weapon.icon, MissionType.Requirement);

    /// <summary>Complete from the start for a player who has upgraded any gear before.</summary>
    public static MissionInfo Upgrade(GearEquipmentData gear, string title) =>
        Make<UpgradeMissionInfo>(new GearContext { gear = gear, targetLevel = 1 }, title, gear.icon, MissionType.Requirement);

    public static MissionInfo FuseGear(string title) => Make<FuseMissionInfo>(new GearContext(), title, Icons.Fuse);

    public static MissionInfo FuseWeapons(string title) => Make<FuseMissionInfo>(new WeaponContext(), title, Icons.Fuse);

    public static MissionInfo Clear(string sector) =>
        Make<ClearMissionInfo>(new SectorContext { ID = sector }, $"Clear the {sector}", Icons.Robot);

    public static MissionInfo Defeat(EntityBlueprint boss) =>
        Make<KillMissionInfo>(new EntityContext { entity = boss }, $"Defeat the {boss.Name}", MugshotOf(boss));

    public static MissionInfo Conquer(WorldAssetGroup group) =>
        Make<ClearMissionInfo>(new WorldGroupContext { worldGroup = group }, $"Raid the {group.displayName} until it is yours", group.dioramaSprite);

    /// <summary>It pays nothing, because its card is hidden by the time it completes.</summary>
    public static MissionInfo Launch(WorldAssetGroup group, string title, bool guided = false) =>
        Make<GoToMissionInfo>(new ExpeditionContext { worldGroup = group, showModal = guided }, title, group.dioramaSprite)
            .ShownByCamera(guided);

    /// <summary>
    /// Done as the player sets out for that very level. A group offers its levels in order, each once the one before has been
    /// won, so this also tells that that one was won. It pays nothing, like a launch.
    /// </summary>
    public static MissionInfo SetOutFor(WorldAsset level, WorldAssetGroup group, string title) =>
        Make<GoToMissionInfo>(new WorldContext { world = level }, title, group.dioramaSprite);

    /// <summary>Done as the item reaches the inventory, or at once when it is there already.</summary>
    public static MissionInfo Take(GearEquipmentData item, string title) =>
        Make<GetMissionInfo>(new GearContext { gear = item }, title, item.icon);

    /// <summary>
    /// Done when the hub's quest starts with the trophy in the inventory. The hub's quest is stopped in levels, so this is
    /// as the player comes home from the level where it is won; a run that never took the trophy leaves it shown.
    /// </summary>
    public static MissionInfo Win(GearEquipmentData trophy, WorldAssetGroup group, string title) =>
        Make<GetMissionInfo>(new GearContext { gear = trophy }, title, group.dioramaSprite);

    /// <summary>The words that close a quest line. Nothing bears its id, so it stays on the card for good.</summary>
    public static MissionInfo Epilogue(string title, Sprite icon)
    {
        MissionInfo mission = Make<InteractMissionInfo>(new InteractableContext { ID = EpilogueId }, title, icon);
        mission.missionAttributes = MissionAttributes.None;
        return mission;
    }

    public static MissionInfo Make<T>(Context context, string title, Sprite? icon, MissionType type = MissionType.Quest)
        where T : MissionInfo, new()
    {
        var mission = new T
        {
            Name = title,
            customTitle = title,
            overrideTitle = true,
            customIcon = icon,
            overrideContextIcon = true,
            missionType = type,
            missionAttributes = context is SectorContext or EntityContext ? Led : Led | MissionAttributes.Selector,
        };
        mission.Init(GenericContext.Of(context));
        return mission;
    }

    private static Sprite MugshotOf(EntityBlueprint boss) =>
        Portraits.Of(BossOutfits.All.Single(outfit => outfit.Name == boss.skin!.Name).Head, yaw: 20, pitch: 10);

    extension(MissionInfo mission)
    {
        public MissionInfo Paying(ulong cash)
        {
            mission.rewards.currencyRewards[CurrencyType.SoftCurrency] = cash;
            return mission;
        }

        public MissionInfo Then(AMissionModule module)
        {
            mission.onCompleteModules.Add(module);
            return mission;
        }

        private MissionInfo ShownByCamera(bool shown = true)
        {
            mission.missionAttributes |= shown ? MissionAttributes.Camera : MissionAttributes.None;
            return mission;
        }
    }
}
