/*
 * Waits out the asset's duration in real time, so slowed game time does not lengthen the pause.
 */
namespace Korvex;

/// <summary>A pause in a special attack.</summary>
public class WaitForSecondBehavior : ASpecialAttackBehavior
{
    public override BehaviorType type => BehaviorType.WaitForSecond;

    public override IEnumerator<Wait> PerformCR(Entity _performingEntity)
    {
        yield return Wait.RealSeconds(duration);
    }
}
