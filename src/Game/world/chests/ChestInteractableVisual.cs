/*
 * Drives a chest's idle wobble, its opening and the canvas shown while someone is in the zone.
 * OnStart begins an endless scale loop held in m_loopSeq, and OnInteract kills it to play the
 * opening on the same transform. Partway through, BurstLid hands the lid over to physics.
 */
namespace Korvex;

/// <summary>A chest's look: tinted by rarity, wobbling while closed, and bursting its lid when opened.</summary>
public class ChestInteractableVisual : AInteractableVisual
{
    private const float SquashDuration = 0.1f;
    private const float WobbleStretch = 1.2f;
    private const float WobblePause = 1;
    private const float LockDrop = 0.35f;
    private const float LockDropDuration = 1;
    private const float HandleAngle = 90;
    private const float HandleDuration = 0.5f;
    private const float BurstStretch = 2;
    private const float SettleDuration = 0.2f;
    private const float VanishDelay = 5;
    private const float VanishDuration = 1;
    private const float LidTorque = 20;
    private const float LidLift = 5;

    [Authored] internal Canvas m_interactionCanvas = null!;
    [Authored] internal Transform m_chestTfm = null!;
    [Authored] internal Transform m_leftHandle = null!;
    [Authored] internal Transform m_rightHandle = null!;
    [Authored] internal Transform[] m_lock = [];
    [Authored] internal Body m_chestTopRb = null!;
    [Authored] internal ParticleEffect m_openPS = null!;
    [Authored] internal ParticleEffect m_idlePS = null!;
    [Authored] internal InstancedRenderer[] m_instancedRenderers = [];
    private TweenSequence? m_loopSeq;

    public void SetRarity(RarityGroup _rarity)
    {
        foreach (InstancedRenderer part in m_instancedRenderers)
            _rarity.colorPreset.SetInstancedRenderer(part);
        // The idle particles take the preset's colour but keep their own alpha.
        m_idlePS.StartColor = _rarity.colorPreset.mainColor.WithAlpha(m_idlePS.StartColor.A);
    }

    public override void OnZoneInteractionEnter() => m_interactionCanvas.Owner.Active = true;

    public override void OnZoneInteractionExit() => m_interactionCanvas.Owner.Active = false;

    public override void OnInteract()
    {
        // The loop scales m_chestTfm too, so it has to end before the opening sequence takes over
        // that scale.
        m_loopSeq.Kill();
        m_idlePS.Stop();
        foreach (Transform latch in m_lock)
            latch.TweenLocalPositionY(latch.LocalPosition.Y - LockDrop, LockDropDuration).Eased(Ease.InExpo);

        // By the set lengths, the handles turn for 0.5 s, and a squash and a stretch of 0.1 s each
        // bring the lid's burst at 0.7 s. The last Eased applies to the whole sequence, not just
        // the final shrink, so these are times before easing.
        Tween.Sequence()
            .Append(m_leftHandle.TweenLocalRotation(Vector3.UnitZ * -HandleAngle, HandleDuration).Eased(Ease.OutBounce))
            .Join(m_rightHandle.TweenLocalRotation(Vector3.UnitZ * HandleAngle, HandleDuration).Eased(Ease.OutBounce))
            .Append(m_chestTfm.TweenScale(Squashed(BurstStretch), SquashDuration))
            .Append(m_chestTfm.TweenScale(Stretched(BurstStretch), SquashDuration).OnComplete(BurstLid))
            .Append(m_chestTfm.TweenScale(1, SettleDuration).Eased(Ease.OutBounce))
            .Append(m_chestTfm.TweenScale(0, VanishDuration).Delayed(VanishDelay))
            .Eased(Ease.OutBack);
        m_interactionCanvas.Owner.Active = false;
    }

    protected override void OnStart()
    {
        m_interactionCanvas.Owner.Active = false;
        // One round is three steps of 0.1 s and a pause of 1 s, so 1.3 s, and it ends at scale 1,
        // ready to repeat.
        m_loopSeq = Tween.Sequence()
            .Append(m_chestTfm.TweenScale(Squashed(WobbleStretch), SquashDuration).Eased(Ease.OutBounce))
            .Append(m_chestTfm.TweenScale(Stretched(WobbleStretch), SquashDuration).Eased(Ease.OutBounce))
            .Append(m_chestTfm.TweenScale(1, SquashDuration).Eased(Ease.OutBounce))
            .AppendInterval(WobblePause)
            .Looped(Tween.Forever);
    }

    /// <summary>
    /// A factor of 1.2 gives (1.2, 1, 1.2) here, which widens the chest, and (1, 1.2, 1) in
    /// Stretched, which heightens it.
    /// </summary>
    private static Vector3 Squashed(float factor) => new(factor, 1, factor);

    private static Vector3 Stretched(float factor) => new(1, factor, 1);

    private void BurstLid()
    {
        Transform lid = m_chestTopRb.transform;
        // A kinematic body does not respond to impulses, so this comes before them.
        m_chestTopRb.IsKinematic = false;
        m_chestTopRb.AddTorqueImpulse(LidTorque * Rng.InUnitSphere);
        // The lid is thrown mostly along its own up axis and a little backwards, with a random
        // part that varies each burst.
        m_chestTopRb.AddImpulse(LidLift * lid.Up + Rng.InUnitSphere - lid.Forward);
        m_openPS.Play();
    }
}
