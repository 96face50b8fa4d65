namespace Korvex.Mission;

/// <summary>A world object that missions with its verb and context can guide the player to.</summary>
public abstract class AMissionTarget : Component
{
    public VerbType verbType;
    public GenericContext context = new();

    /// <summary>What the target costs, if anything. World code may put a live map of the remaining costs here.</summary>
    public SerializableDictionary<CurrencyType, ulong>? currencyNeed;

    private bool m_isEnabled;

    public static event Action<AMissionTarget>? onAnyTargetEnable;

    public event Action<AMissionTarget>? onTargetDisable;

    public event Action? onTargetSelected;

    /// <summary>Where the manager filed the target. A pooled one gets a new verb and context while it is filed.</summary>
    internal (VerbType, ContextType) RegisteredKey { get; set; }

    public void SetAsEnable()
    {
        bool hasManager = MissionManager.Instance.Exists();
        if (m_isEnabled || (hasManager && !MissionManager.Instance.AddMissionTarget(this)))
            return;

        m_isEnabled = true;
        Enabled = true;
        if (hasManager)
            onAnyTargetEnable?.Invoke(this);
    }

    public void SetAsDisable()
    {
        bool hasManager = MissionManager.Instance.Exists();
        if (!m_isEnabled || (hasManager && !MissionManager.Instance.RemoveMissionTarget(this)))
            return;

        m_isEnabled = false;
        if (hasManager)
            onTargetDisable?.Invoke(this);
    }

    internal void NotifySelected() => onTargetSelected?.Invoke();

    protected override void OnDestroy() => SetAsDisable();
}
