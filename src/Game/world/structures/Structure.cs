namespace Korvex;

/// <summary>A hub building that shows the level of its upgrade asset, and goes up a level when its pay zone has been paid.</summary>
public class Structure : Component
{
    private const float CameraWeight = 20;
    private const float ExtraShowDuration = 1;
    private const float PanelDelay = 0.5f;
    private const float PanelBottomDelay = 1;
    private const float FocusFieldOfView = 43;

    /// <summary>Raised by the upgrade building panel, once the mission display is back.</summary>
    public static readonly MissionEvent onStructureUpgraded = new(ContextType.Structure);

    [Authored] internal MultiUpgradeStructureInteractable m_interactable = null!;

    /// <summary>Child i is the building at level i, and its children are the pieces that drop into place.</summary>
    [Authored] internal Transform m_buildingByLevel = null!;

    /// <summary>Child i holds the props that level i adds.</summary>
    [Authored] internal Transform m_propsByLevel = null!;
    [Authored] internal StaticMissionTarget m_missionTarget = null!;
    [Authored] internal Transform m_cameraTargetTfm = null!;
    [Authored] internal ParticleEffect m_constructionPS = null!;
    [Authored] internal StructureUpgrade m_upgradeAsset = null!;
    private MissionTopCanvas m_missionTopCanvas = null!;

    public StructureUpgrade UpgradeAsset => m_upgradeAsset;

    public void OnInteract() => Upgrade();

    /// <summary>Takes no money, which the pay zone has taken already.</summary>
    public virtual void Upgrade()
    {
        m_upgradeAsset.Upgrade(false);
        SetVisual(m_upgradeAsset.GetCurrentLevel(), false);
    }

    /// <summary>Shows a level: at once, or by building it when the camera has come to watch.</summary>
    public void SetVisual(int _level, bool _isInstant)
    {
        if (_isInstant)
        {
            foreach (Transform building in m_buildingByLevel.Children)
                building.Owner.Active = building.SiblingIndex == _level;
            foreach (Transform props in m_propsByLevel.Children)
                props.Owner.Active = props.SiblingIndex <= _level;
            return;
        }

        float duration = Construction.PieceDelay * m_buildingByLevel.Child(_level).ChildCount + ExtraShowDuration;
        CameraManager.Instance.AddTargetInQueue(
            new CameraTarget(m_cameraTargetTfm, CameraWeight, duration, _ignoreTimeScale: true, _onShow: () => PresentLevel(_level)));
    }

    protected virtual void OnUpgrade() { }

    protected override void OnCreate()
    {
        m_missionTopCanvas = UIManager.Instance.GetTopCanvas<MissionTopCanvas>();
        m_interactable.onInteract += OnInteract;
        SetVisual(m_upgradeAsset.GetCurrentLevel(), true);
        m_upgradeAsset.onUpgradeDone += OnUpgrade;
        m_missionTarget.context.GetCurrentContext<StructureContext>()!.upgrade = m_upgradeAsset;
    }

    protected override void OnDestroy()
    {
        m_interactable.onInteract -= OnInteract;
        m_upgradeAsset.onUpgradeDone -= OnUpgrade;
    }

    private void PresentLevel(int level)
    {
        UIManager.Instance.OpenPanel<UpgradeBuildingPanel>(PanelDelay, false, true, false, false, true)
            .Init(this, m_missionTopCanvas.Visible, PanelBottomDelay);
        m_missionTopCanvas.SetVisible(false);
        CameraManager.Instance.activeCamera!.Focus(FocusFieldOfView, 0, true)
            .OnComplete(() => StartRoutine(Construction.Build(m_buildingByLevel, m_propsByLevel, level, m_constructionPS)));
    }
}
