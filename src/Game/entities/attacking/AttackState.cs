namespace Korvex;

/// <summary>Where an entity stands in its attack cycle.</summary>
public enum AttackState
{
    Idle,
    ReachingForTarget,
    PrepareAttack,
    OnAttack,
    OnReload,
    OnPerformingSpecialAttack,
}
