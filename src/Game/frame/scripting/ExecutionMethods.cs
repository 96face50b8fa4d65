namespace Korvex;

/// <summary>The points at which a script extension can run.</summary>
[Flags]
public enum ExecutionMethods
{
    None = 0,
    Create = 1,
    Load = 2,
    Begin = 4,
    Tick = 8,
    PhysicsTick = 16,
    Everything = -1,
}
