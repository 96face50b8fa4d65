/*
 * Opens the offline, settings and lose popups in a hub game and checks what they change outside
 * themselves: the time scale, the saved settings, the motor switch, the analytics events and the
 * revive callback. Each test starts its own host, opens one popup through the UIManager and lets
 * time run between actions, because the popups fade and hide over several frames.
 */
namespace Orvalis.Tests;

public sealed class StockPopupTests
{
    [IsolatedFact]
    public void TheOfflinePopupReleasesOnlyTheFreezeThatItHolds()
    {
        using GameHost host = GameHost.StartInHub();
        // This freeze belongs to the test, not to the popup. If the popup released one freeze for
        // each of the three connection calls, the scale would already be 1 before the test
        // releases its own.
        TimeManager.FreezeTime();
        OfflinePopup popup = UIManager.Instance.OpenPopup<OfflinePopup>()!;
        host.Run(1);
        Assert.False(popup.m_continueBtn.isInteractable);

        // The connection returns while it is shown, again while it hides, and once more when it is gone.
        for (int i = 0; i < 3; i++)
        {
            popup.OnConnectionChanged(true);
            host.Run(0.2f);
        }

        Assert.Equal((false, 0), (popup.CanvasEnabled, Time.Scale));
        TimeManager.UnfreezeTime(false);
        Assert.Equal(1, Time.Scale);
    }

    [IsolatedFact]
    public void TheSlidersStartFromTheSavedVolumesAndShowAChangeForAWhile()
    {
        using GameHost host = GameHost.StartInHub(datas => datas.app.sfxVolume = 0.25f);
        SettingsPopup popup = UIManager.Instance.OpenPopup<SettingsPopup>()!;
        Assert.Equal((0.25f, 0), (popup.m_sfxSlider.Value, popup.m_sfxValueCanvasGroup.Alpha));

        popup.m_musicSlider.Value = 0.125f;
        host.Run(0.9f);
        // 0.125 is 12.5 percent and the label drops the half. The label is still fully visible 0.9
        // seconds after the change and gone at 2.1 seconds.
        Assert.Equal((0.125f, "12%", 1), (GameHost.Datas.app.musicVolume, popup.m_musicValue.Text, popup.m_musicValueCanvasGroup.Alpha));
        host.Run(1.2f);
        Assert.Equal(0, popup.m_musicValueCanvasGroup.Alpha);

        host.Click(popup.m_closeBtn);
        host.RunUntil(() => !popup.CanvasEnabled);
    }

    [IsolatedFact]
    public void TheHapticsSwitchSavesTheChoiceStopsTheMotorAndReportsItOnce()
    {
        using GameHost host = GameHost.StartInHub();
        SettingsPopup popup = UIManager.Instance.OpenPopup<SettingsPopup>()!;
        host.Run(1);
        AToggleBtn toggle = popup.Owner.FindInChildren<AToggleBtn>()!;
        int Reports() => host.Services.Analytics.Events.Count(sent => sent.Name == "settings");
        // Counted before the click, so that settings events sent during the start do not spoil the
        // comparison.
        int before = Reports();

        host.Click(toggle.m_btn);
        host.Run(0.5f);
        Assert.Equal((false, false, before + 1), (GameHost.Datas.app.hapticEnabled, VibrationManager.hapticsEnabled, Reports()));
        Assert.All(toggle.m_rtvArray, visibility => Assert.False(visibility.IsVisible));

        host.Click(toggle.m_btn);
        host.Run(0.5f);
        Assert.Equal((true, true), (GameHost.Datas.app.hapticEnabled, VibrationManager.hapticsEnabled));
        Assert.All(toggle.m_rtvArray, visibility => Assert.True(visibility.IsVisible));
    }

    [IsolatedFact]
    public void TheLosePopupRevivesOnceBehindAFade()
    {
        using GameHost host = GameHost.StartInHub();
        int revivals = 0;
        LosePopup.onClickRevive += () => revivals++;
        LosePopup popup = UIManager.Instance.OpenPopup<LosePopup>()!;
        KorvexButton button = popup.m_btnGroup.Owner.FindInChildren<KorvexButton>()!;

        host.Click(button);
        // The second click goes to the button's position rather than to the button, so it lands
        // there even if the button no longer takes input. It must not cause a second revival.
        host.Click(button.rectTransform.ScreenRect.Center);
        host.Run(3);
        Assert.Equal((1, false, false), (revivals, popup.CanvasEnabled, FadeManager.isFading));
    }
}
