/*
 * Closes at once on resume, while exit first fades the screen in, then closes the popup and
 * changes to the hub world behind the cover.
 */
namespace Korvex.UI;

/// <summary>Pauses an expedition, and offers the way back to the hub.</summary>
public class PausePopup : AUIPopup
{
    private const float ExitFadeDelay = 0.3f;

    [Authored] internal KorvexButton m_resumeBtn = null!;
    [Authored] internal KorvexButton m_exitBtn = null!;

    public void OnClickResume() => Close(0, true);

    public void OnClickExit()
    {
        // Comes before the fade, so the popup takes no clicks while the screen is being covered.
        CanClick = false;
        FadeManager.onFadeInFinishedAction += OnFadeInFinished;
        FadeManager.FadeIn(ExitFadeDelay, null);
    }

    public void OnFadeInFinished()
    {
        Close(0, true);
        GameManager.ChangeWorld(gameAssets.game.hubWorld, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_resumeBtn.onClick += OnClickResume;
        m_exitBtn.onClick += OnClickExit;
    }
}
