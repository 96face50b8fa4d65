/*
 * Starts a fresh game up to the intro video and checks that time stands still and the intro counts
 * as unseen until the clip ends or is skipped. Both ways out must lead to the same state.
 */
namespace Orvalis.Tests;

public sealed class VideoPanelTests
{
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheIntroHoldsTheGameUntilItEndsOrIsSkipped(bool skips)
    {
        using var host = new GameHost();
        GameDatas.onAfterLoad += () => GameHost.Datas.gdpr.GDPRAccepted = true;
        host.RunUntil(() => LoadingManager.despawned && UIManager.Instance.currentPanel is VideoPanel { CanClick: true }, 30);
        VideoPanel panel = UIManager.Instance.GetPanel<VideoPanel>();
        UiRect skip = panel.m_skipBtn.rectTransform;

        // A tap on the screen brings up the skip button for a short while: it can be reached after
        // 0.5 seconds and no longer after 3.5.
        host.Click(panel.m_screenBtn);
        host.Run(0.5f);
        Assert.True(UiHits.Reaches(skip));
        host.Run(3);
        Assert.False(UiHits.Reaches(skip));
        Assert.Equal((0, false), (Time.Scale, GameHost.Datas.player.hasSeenIntroVideo));

        if (skips)
        {
            host.Click(panel.m_screenBtn);
            host.Click(panel.m_skipBtn);
            // Clicks the same spot again while the panel is leaving; the panel must still be
            // recorded only once as a previous panel.
            host.Click(skip.ScreenRect.Center);
        }

        // A skip has to close the panel within a second, while the unskipped run may take the
        // length of the clip.
        host.RunUntil(() => !panel.CanvasEnabled, skips ? 1 : Intro.Clip.Length);
        Assert.Equal((1, true), (Time.Scale, GameHost.Datas.player.hasSeenIntroVideo));
        Assert.Equal([typeof(VideoPanel)], UIManager.Instance.previousPanels);
    }
}
