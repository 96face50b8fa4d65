namespace Korvex;

/// <summary>How far one entity has got with the interaction of one zone.</summary>
public class InteractData
{
    public Entity entity = null!;

    /// <summary>The fraction done; in a pay zone that has warmed up, the seconds since the last payment.</summary>
    public float progress;
    public bool interacting;
    public bool cancel;

    /// <summary>Seconds of interaction without a break.</summary>
    public float totalInteractDuration;

    public InteractData() { }

    public InteractData(Entity _entity, float _progress) => (entity, progress) = (_entity, _progress);
}
