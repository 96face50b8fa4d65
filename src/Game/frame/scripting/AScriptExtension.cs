namespace Korvex;

/// <summary>Code that hooks into a host's execution points without being wired by hand.</summary>
public abstract class AScriptExtension
{
    /// <summary>Lower runs earlier.</summary>
    public abstract int GetExecutionOrder();

    public abstract ExecutionMethods GetExecutionMethods();

    public virtual void Create() { }

    public virtual void Load() { }

    public virtual void Begin() { }

    public virtual void Tick() { }

    public virtual void PhysicsTick() { }
}
