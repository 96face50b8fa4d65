/*
 * Shows the currency bar and the panel's content, then waits for a world before deciding on the
 * pause button. That decision depends on the kind of world, so it is made again after each scene
 * load.
 */
namespace Korvex.UI;

/// <summary>The heads-up panel of free play, in the hub and on expeditions.</summary>
public class GamePanel : AUIPanel
{
    [Authored] internal KorvexButton m_pauseButton = null!;
    [Authored] internal ARectTransformVisibility m_weaponDockRtv = null!;

    public bool IsInExpedition => HasWorld() && GameManager.Instance.WorldAsset.worldType == WorldAsset.WorldType.Expedition;

    public int TotalExpeditionCompletedAmount => gameData.game.totalExpeditionCompletedAmount;

    public void Init() { }

    public void TrySetPauseBtnVisible(bool visible, bool instant)
    {
        // A request to show is refused outside expeditions and below the configured count: with a
        // minimum of 2, the button appears from the second completed expedition on.
        bool canPause = IsInExpedition && TotalExpeditionCompletedAmount >= GameConfig.current.ui.minExpeditionCountForPauseBtn;
        m_pauseButton.SetVisible(visible && canPause, instant ? 0 : null);
    }

    public void SetWeaponDockVisible(bool visible, bool instant) => m_weaponDockRtv.SetVisible(visible, instant);

    public void OnClickPause()
    {
        if (IsInExpedition)
            UIManager.Instance.OpenPopup<PausePopup>(0, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_pauseButton.onClick += OnClickPause;
        Scenes.Loaded += OnSceneLoaded;
    }

    /// <summary>
    /// The event belongs to Scenes and not to the panel, so without this it would go on calling a
    /// destroyed panel.
    /// </summary>
    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    protected override IEnumerator<Wait> ShowCR(float _delay, bool _instant)
    {
        if (_delay != 0)
            yield return Wait.RealSeconds(_delay);

        UIManager.Instance.ShowTopCanvas<CurrencyListTopCanvas>();
        SetContentVisible(true, _instant);
        // Without a world IsInExpedition is false, so an earlier decision would hide the button.
        yield return Wait.Until(HasWorld);

        TrySetPauseBtnVisible(true, _instant);
        if (!_instant)
            yield return m_showDurationWFS;

        OnShowFinished();
    }

    private static bool HasWorld() => GameManager.Instance.Exists() && GameManager.Instance.WorldAsset is not null;

    private void OnSceneLoaded(SceneDefinition scene) => TrySetPauseBtnVisible(true, false);
}
