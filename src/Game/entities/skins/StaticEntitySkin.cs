namespace Korvex;

/// <summary>The skin of a prop, which squashes at a hit and vanishes at death.</summary>
public class StaticEntitySkin : EntitySkin
{
    private const float Squash = 0.3f;
    private const float SquashDuration = 0.3f;
    private const float SecondPunchDelay = 0.1f;

    private Tween? m_firstPunch;
    private Tween? m_secondPunch;

    public override void OnTakeDamage()
    {
        base.OnTakeDamage();
        KillPunches();
        transform.LocalScale = Vector3.One;
        m_firstPunch = transform.PunchScale(new Vector3(Squash, 0, Squash), SquashDuration);

        // Moves only the height: it begins in mid-squash, and would otherwise leave the prop at that width.
        m_secondPunch = Tween.Punch(() => 1f, Stretch, SquashDuration, TransformTweens.DefaultVibrato, elasticity: 1)
            .Delayed(SecondPunchDelay)
            .BoundTo(transform);
    }

    public override void OnDeath(DestructibleEM.DamageInfos infos, bool disapearAfterDeath)
    {
        base.OnDeath(infos, disapearAfterDeath);
        KillPunches();
        if (!Owner.Exists())
            return;

        m_deathPS.transform.SetParent(null);
        m_deathPS.Play();
        Owner.Active = false;
    }

    private void Stretch(float rest, float swing) => transform.LocalScale = transform.LocalScale with { Y = rest + Squash * swing };

    private void KillPunches()
    {
        m_firstPunch.Kill();
        m_secondPunch.Kill();
    }
}
