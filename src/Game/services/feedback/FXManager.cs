/*
 * Each flash sets the image to the given colour and fades its alpha linearly to 0, replacing the
 * previous fade.
 */
namespace Korvex;

/// <summary>Owns a scene's full-screen colour flash.</summary>
public class FXManager : Singleton<FXManager>
{
    [Authored] internal UiImage m_flashImg = null!;

    private Tween? m_flashTween;

    public void Flash(Color color, float duration)
    {
        m_flashImg.Color = color;
        m_flashTween.Kill();
        m_flashTween = m_flashImg.TweenAlpha(0, duration).Eased(Ease.Linear);
    }
}
