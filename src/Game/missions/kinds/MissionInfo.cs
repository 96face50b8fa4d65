namespace Korvex.Mission;

/// <summary>What the player must do: a verb and a context, with guidance and a reward. There is one subclass for each verb.</summary>
public abstract class MissionInfo : DataAsset
{
    public string autoTitle = "";
    public string customTitle = "";
    public bool overrideTitle;
    public Sprite? autoIcon;
    public Sprite? autoOutline;
    public Sprite? customIcon;
    public Sprite? customOutline;
    public bool overrideContextIcon;
    public VerbType verb;
    [Authored] protected GenericContext m_context = new();
    public MissionType missionType;
    public MissionAttributes missionAttributes;
    public MissionReward rewards = new();
    public List<AMissionModule> onStartModules = [];
    public List<AMissionModule> onCompleteModules = [];

    public string title => overrideTitle ? customTitle : autoTitle;

    public Sprite? contextIcon => overrideContextIcon ? customIcon : autoIcon;

    public Sprite? contextOutline => overrideContextIcon ? customOutline : autoOutline;

    public ContextType contextType => m_context.contextType;

    protected abstract VerbType OwnVerb { get; }

    /// <summary>The event that this verb counts for the mission's kind of context; none for a kind that it does not support.</summary>
    protected abstract MissionEvent? CountedEvent { get; }

    public void Init(GenericContext _context)
    {
        m_context = _context;
        verb = OwnVerb;
    }

    public T? GetCurrentContext<T>() where T : Context => m_context.GetCurrentContext<T>();

    public ContextConfig? GetCurrentContextConfig() => m_context.GetCurrentContextConfig();

    public virtual string GetMissionTitle() => GetCurrentContextConfig() is { } config
        ? GameConfig.current.mission.verbConfigDictionary[verb].VerbWording(config.key) + " " + GetCurrentContext()!.ContextWording()
        : "Error";

    /// <summary>Subscribes the controller to the event that the mission counts, and returns that event.</summary>
    public MissionEvent? GetMissionEvent(MissionController _mc) => CountedEvent?.Subscribe(_mc, ContextPredicate);

    /// <summary>How far the mission is already done when it starts.</summary>
    public virtual ulong MissionStartProgress() => 0;

    public virtual ulong CurrentMissionTargetValue() => GetCurrentContext()!.GetContextAmount();

    /// <summary>Whether the context of an event or a target counts for this mission.</summary>
    public bool ContextPredicate(GenericContext _context) =>
        CountedEvent?.contextType == contextType && ContextPredicate<Context>(_context);

    public bool ContextPredicate<T>(GenericContext _context) where T : Context =>
        GetCurrentContext<T>()?.IsContextMatching(_context) == true;

    public virtual AMissionTarget? GetNearestTarget() => MissionManager.Instance.GetNearestMissionTarget(this);

    /// <summary>Stores the generated title and icons. In play only the stored ones are read.</summary>
    public void RefreshAutoTitle()
    {
        if (GetCurrentContextConfig() is { } config)
            (autoTitle, autoIcon, autoOutline) = (GetMissionTitle(), config.icon, config.iconOutline);
    }

    protected static ulong OneIf(bool isDone) => isDone ? 1u : 0;

    protected static IEnumerable<GameDatas.Equipment> EquippedItems()
    {
        GameDatas.Player player = GameDatas.current.player;
        return player.weaponEquipmentSlotArray
            .Concat(player.gearEquipmentSlotDictionary.Values)
            .Concat(player.helperEquipmentSlotArray)
            .Select(slot => slot.Content)
            .OfType<GameDatas.Equipment>();
    }

    protected Context? GetCurrentContext() => m_context.GetCurrentContext();

    protected bool IsOfNamedDefinition(GameDatas.Equipment item) => GetCurrentContext() switch
    {
        WeaponContext context => item.TryGetData(out WeaponEquipmentData? weapon) && weapon == context.weapon,
        GearContext context => item.TryGetData(out GearEquipmentData? gear) && gear == context.gear,
        HelperContext context => item.TryGetData(out HelperEquipmentData? helper) && helper == context.helper,
        _ => false,
    };
}
