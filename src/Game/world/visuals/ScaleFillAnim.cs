/*
 * Uses the image's uniform scale as the progress, so the getter can read X alone.
 */
namespace Korvex;

/// <summary>Shows progress by growing the image from nothing to its full size.</summary>
public class ScaleFillAnim : AFillAnim
{
    private const float FixedFillAmount = 0.8f;

    protected override float Shown
    {
        get => m_fillImg.transform.LocalScale.X;
        set => m_fillImg.transform.LocalScale = new Vector3(value);
    }

    public override void Init()
    {
        m_fillImg.Mode = ImageMode.Sliced;
        // Set once and not moved by progress, which only changes the scale; ResetFill therefore
        // has just the scale to bring back.
        m_fillImg.FillAmount = FixedFillAmount;
        Shown = 0;
    }

    public override void ResetFill(float _duration) => MoveTo(0, _duration);

    public override void FillProgress(float _progress, float _duration) => MoveTo(_progress, _duration);
}
