/*
 * Init takes the upgraded structure and writes its title, level and unlock cards. When the panel
 * starts to show, the currency bars are hidden, and after a delay given to Init a routine brings
 * in the banner, the cards one by one and finally the close button. Init must therefore run before
 * the show starts. When the panel starts to hide, the bars come back, and the return of the
 * mission bar carries the callback that announces the upgrade.
 */
using UnlockContent = Korvex.StructureUpgrade.UnlockData.UnlockContent;

namespace Korvex.UI;

/// <summary>Celebrates a structure's new level, with a card for each thing that it unlocked.</summary>
public class UpgradeBuildingPanel : AUIPanel
{
    private const float CloseButtonDelay = 0.5f;

    [Authored] internal GenericDisplay[] m_contentDisplayArray = [];
    [Authored] internal float m_interCardShowDelay = 0.2f;
    [Authored] internal ARectTransformVisibility m_bottomBannerRtv = null!;
    [Authored] internal KorvexButton m_tapToCloseBtn = null!;
    [Authored] internal UiText m_titleText = null!;
    [Authored] internal UiText m_levelText = null!;

    private float m_bottomShowDelay;
    /// <summary>
    /// Given by the caller of Init, and read on hiding to decide whether the mission bar returns.
    /// </summary>
    private bool m_missionTopCanvasWasVisible;
    private Structure? m_structure;
    private MissionTopCanvas m_missionTopCanvas = null!;
    private CurrencyTopCanvas m_currencyTopCanvas = null!;
    private CurrencyListTopCanvas m_currencyListTopCanvas = null!;

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_missionTopCanvasWasVisible = false;
        m_bottomBannerRtv.SetVisible(false, instant: true);
        m_tapToCloseBtn.SetVisible(false, 0);
        foreach (GenericDisplay card in m_contentDisplayArray)
            card.ResetToHiddenValues();
    }

    public void Init(Structure structure, bool missionTopCanvasVisible, float bottomShowDelay)
    {
        (m_structure, m_missionTopCanvasWasVisible, m_bottomShowDelay) = (structure, missionTopCanvasVisible, bottomShowDelay);
        StructureUpgrade upgrade = structure.UpgradeAsset;
        m_titleText.Text = upgrade.m_displayName;
        m_levelText.Text = "Lv." + upgrade.GetCurrentLevel();

        // A level without unlock data gives an empty array, which switches every card off.
        Unlock[] unlocks = upgrade.GetUnlockedContentAtLevel(upgrade.GetCurrentLevel()) is { } data ? [.. UnlocksOf(data)] : [];
        foreach ((int index, GenericDisplay card) in m_contentDisplayArray.Index())
        {
            // With 2 unlocks and 4 cards, the first two are filled and the others are off. Unlocks
            // beyond the number of cards are not shown.
            card.Owner.Active = index < unlocks.Length;
            if (card.Owner.Active)
                (card.titleText.Text, card.subtitleText.Text, card.iconImg.Sprite) = unlocks[index];
        }
    }

    public void OnClickClose()
    {
        UIManager.Instance.OpenPanel<GamePanel>();
        CameraManager.Instance.activeCamera?.ReleaseFocus(true);
    }

    /// <summary>
    /// Handed to the mission bar as a callback when it is shown again, so the upgrade is announced
    /// in connection with the bar's return, not during the celebration. Does nothing if no
    /// structure was set.
    /// </summary>
    public void OnMissionTopCanvasShow()
    {
        if (m_structure?.UpgradeAsset is { } upgrade)
            Structure.onStructureUpgraded.Invoke(new StructureContext { upgrade = upgrade, level = upgrade.GetCurrentLevel() });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_tapToCloseBtn.onClick += OnClickClose;
        // Looked up once here, because both the show and the hide handlers need the bars.
        m_missionTopCanvas = UIManager.Instance.GetTopCanvas<MissionTopCanvas>();
        m_currencyTopCanvas = UIManager.Instance.GetTopCanvas<CurrencyTopCanvas>();
        m_currencyListTopCanvas = UIManager.Instance.GetTopCanvas<CurrencyListTopCanvas>();
    }

    protected override void OnShowStarted()
    {
        SetCurrencyBarsVisible(false);
        // Counted in real time, so a slowed or paused game does not hold the cards back.
        Tween.After(m_bottomShowDelay, () => StartRoutine(ShowCardsCR())).InRealTime();
    }

    protected override void OnHideStarted()
    {
        if (m_missionTopCanvasWasVisible)
            m_missionTopCanvas.SetVisible(true, null, 0, OnMissionTopCanvasShow);

        // Unlike the mission bar, the currency bars are shown without regard to their state before
        // the panel.
        SetCurrencyBarsVisible(true);
        m_tapToCloseBtn.SetVisible(false);
        m_bottomBannerRtv.SetVisible(false);
        foreach (GenericDisplay card in m_contentDisplayArray)
            card.Hide();
    }

    /// <summary>
    /// The flags can be combined, and one flag can yield several cards. The order here, structures,
    /// then weapons, then the converter, is the order of the cards and decides which are dropped
    /// when cards run out.
    /// </summary>
    private static IEnumerable<Unlock> UnlocksOf(StructureUpgrade.UnlockData data)
    {
        // The flag alone is not enough: the data can also keep its structures off the cards.
        if (data.unlockContent.HasFlag(UnlockContent.Structure) && data.showUnlockedStructureUpgrade)
        {
            // A pair with level 1 reads as a new structure; level 2 or more reads as an available
            // upgrade.
            foreach ((StructureUpgrade other, int level) in data.maxStructureLevel)
                yield return new(other.m_displayName + "\nlvl " + level, level > 1 ? "Upgrade available!" : "New structure unlocked!",
                    other.m_sprite);
        }

        if (data.unlockContent.HasFlag(UnlockContent.Weapons))
        {
            foreach (WeaponEquipmentData weapon in data.weapons)
                yield return new(weapon.displayName, "New weapon unlocked!", weapon.icon);
        }

        if (data.unlockContent.HasFlag(UnlockContent.Converter))
            yield return new("SHOP", "Max capacity upgraded!", gameAssets.ui.converterCapacityUpgradeIcon);
    }

    private void SetCurrencyBarsVisible(bool visible)
    {
        m_currencyTopCanvas.SetVisible(visible);
        m_currencyListTopCanvas.SetVisible(visible);
    }

    private IEnumerator<Wait> ShowCardsCR()
    {
        m_bottomBannerRtv.SetVisible(true);
        // Goes through inactive cards too, so the wait depends on the array's length, not on the
        // number of unlocks. With 4 cards at 0.2 seconds, the close button comes after about 4 ×
        // 0.2 + 0.5 = 1.3 seconds.
        foreach (GenericDisplay card in m_contentDisplayArray)
        {
            card.Show();
            yield return Wait.RealSeconds(m_interCardShowDelay);
        }

        yield return Wait.RealSeconds(CloseButtonDelay);
        m_tapToCloseBtn.SetVisible(true);
    }

    /// <summary>What one card says.</summary>
    private readonly record struct Unlock(string Title, string Subtitle, Sprite? Icon);
}
