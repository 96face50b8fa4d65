/*
 * Shows one of three things for an upgrade: the buy button, the video button or the maxed-out
 * container. UpdateDisplay makes that choice anew after each upgrade and whenever the upgrade's
 * currency changes. A click either upgrades directly or shows a video first, with clicks switched
 * off through the static event in the meantime.
 */
namespace Korvex.UI;

/// <summary>The buttons that buy an upgrade's next level: with money or, when that is short, with a rewarded video.</summary>
public class UpgradeBtnGroup : AUpgradeElementDisplay
{
    [Authored] internal bool m_useRvWhenOutOfMoney = true;
    [Authored] internal KorvexButton m_upgradeBtn = null!;
    [Authored] internal KorvexButton m_upgradeRVBtn = null!;
    [Authored] internal SceneObject m_maxedOutContainer = null!;

    /// <summary>Raised with false before a video, and with true after it.</summary>
    public static event Action<bool>? onSetCanClickAction;

    public override void OnUpgradeDone() => UpdateDisplay(false);

    public override void UpdateDisplay(bool instant)
    {
        bool isMaxedOut = m_upgradeAsset.IsMaxedOut();
        bool usesVideos = GameConfig.current.app.enableAds && m_useRvWhenOutOfMoney;
        bool offersVideo = !isMaxedOut && usesVideos && !m_upgradeAsset.CanUpgrade();
        m_maxedOutContainer.Active = isMaxedOut;
        m_upgradeBtn.Owner.Active = !isMaxedOut && !offersVideo;
        m_upgradeRVBtn.Owner.Active = offersVideo;
        // The price is only read while there is a next level to buy.
        if (isMaxedOut)
            return;

        ulong price = m_upgradeAsset.GetCurrentPrice();
        m_upgradeBtn.SetCurrencyInstant(price, _stringFormat: "0");
        // With videos in use, the buy button is visible only when the upgrade can be bought.
        // Without them it stays visible and is disabled instead.
        if (usesVideos)
            m_upgradeRVBtn.SetCurrencyInstant(price, _stringFormat: "0");
        else
            m_upgradeBtn.isInteractable = m_upgradeAsset.CanUpgrade();
    }

    public void OnCurrencyChanged(CurrencyType type)
    {
        // The currency event can arrive before Init has set the asset; the comparison with null is
        // then false.
        if (type == m_upgradeAsset?.m_currencyType)
            UpdateDisplay(true);
    }

    public void OnClickUpgradeBtn() => m_upgradeAsset.Upgrade(true);

    public void OnClickRVBtn()
    {
        onSetCanClickAction?.Invoke(false);
        string key = m_upgradeAsset.m_saveKey;
        // A save key "damage" gives "FreeUpgradeDamage". The key must have at least one character.
        AdsManager.ShowRewardedVideo(OnRewardedVideo, "FreeUpgrade" + char.ToUpperInvariant(key[0]) + key[1..]);
    }

    public void OnRewardedVideo(RewardedVideoEvent result)
    {
        if (result == RewardedVideoEvent.Rewarded)
            m_upgradeAsset.Upgrade(false);
        // Raised for every result, so a video without a reward also gives the clicks back.
        onSetCanClickAction?.Invoke(true);
    }

    protected override void OnCreate()
    {
        m_upgradeBtn.onClick += OnClickUpgradeBtn;
        m_upgradeRVBtn.onClick += OnClickRVBtn;
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDestroy() => GameDatas.onCurrencyChanged -= OnCurrencyChanged;
}
