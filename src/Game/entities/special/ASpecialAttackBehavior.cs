namespace Korvex;

/// <summary>One step of a special attack.</summary>
public abstract class ASpecialAttackBehavior : DataAsset
{
    /// <summary>In real seconds.</summary>
    public float duration;

    public enum BehaviorType
    {
        WaitForSecond,
        DamageArea,
    }

    public abstract BehaviorType type { get; }

    public abstract IEnumerator<Wait> PerformCR(Entity _performingEntity);
}
