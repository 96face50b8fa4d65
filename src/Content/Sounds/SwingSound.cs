namespace Orvalis.Content;

/// <summary>Plays the trigger feedback of the melee weapon on the same object, as a gun does for itself at every shot.</summary>
public sealed class SwingSound : Component
{
    // The arm is drawn back first.
    private static readonly PlaySoundOptions s_afterWindUp = new() { Delay = 0.35f };

    private AttackingEM? m_wielder;

    protected override void OnStart()
    {
        m_wielder = Owner.FindInParents<AttackingEM>();
        m_wielder?.onWeaponTriggered += Play;
    }

    protected override void OnDestroy() => m_wielder?.onWeaponTriggered -= Play;

    private void Play() => Require<Weapon>().triggerFeedback.Play(s_afterWindUp);
}
