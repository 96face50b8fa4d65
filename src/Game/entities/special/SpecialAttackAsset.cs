namespace Korvex;

/// <summary>A sequence of steps that an entity performs in place of a weapon attack.</summary>
public class SpecialAttackAsset : DataAsset
{
    public List<Behavior> behaviors = [];

    /// <summary>Seconds from its end until the next special attack.</summary>
    public float reloadDuration = 10;

    /// <summary>Each step runs on the entity, so an interrupted attack still finishes the step that it is in.</summary>
    public IEnumerator<Wait> PerformCR(Entity _performingEntity)
    {
        foreach (Behavior step in behaviors)
            yield return Wait.For(_performingEntity.StartRoutine(step.behaviorInfo.PerformCR(_performingEntity)));
    }

    /// <summary>An entry of the list: the step, and what an authoring tool needs to reorder or remove it.</summary>
    public class Behavior
    {
        public float index;
        public bool indexChanged;
        public ASpecialAttackBehavior behaviorInfo = null!;

        public event Action<Behavior>? onRemove;

        public void OnIndexChanged() => indexChanged = true;

        public void Remove() => onRemove?.Invoke(this);
    }
}
