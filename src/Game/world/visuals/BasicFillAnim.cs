/*
 * Maps progress straight onto the image's fill amount, leaving timing to MoveTo in the base class;
 * ResetFill also puts the image back to full scale.
 */
namespace Korvex;

/// <summary>Shows progress as the image's fill amount.</summary>
public class BasicFillAnim : AFillAnim
{
    protected override float Shown
    {
        get => m_fillImg.FillAmount;
        set => m_fillImg.FillAmount = value;
    }

    public override void Init() => Shown = 0;

    public override void ResetFill(float _duration)
    {
        m_fillImg.transform.LocalScale = Vector3.One;
        MoveTo(0, _duration);
    }

    public override void FillProgress(float _progress, float _duration) => MoveTo(_progress, _duration);
}
