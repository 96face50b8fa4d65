namespace Korvex;

/// <summary>The skin of a practice dummy, which wobbles at a hit.</summary>
public class DummyEntitySkin : EntitySkin
{
    private const float WobbleDegrees = 10;
    private const float WobbleDuration = 0.5f;

    private Tween? m_takeDmgTween;

    public override void OnTakeDamage()
    {
        base.OnTakeDamage();
        m_takeDmgTween.Kill();
        transform.LocalRotation = Quaternion.Identity;
        m_takeDmgTween = transform.PunchRotation(Vector3.UnitX * WobbleDegrees, WobbleDuration);
    }
}
