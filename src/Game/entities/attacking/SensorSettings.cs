namespace Korvex;

/// <summary>How an <see cref="EntitySensor"/> chooses its target.</summary>
public struct SensorSettings
{
    public Entity? linkedEntity;

    /// <summary>The sensor sleeps from each selection until that target dies.</summary>
    public bool targetOnce;

    /// <summary>The kinds whose coming and going is announced; any kind can be selected.</summary>
    public EntityLayer entityLayer;

    public CheckFlagMethod checkFlagMethod;
    public Func<Entity, bool> selectionPredicate;

    /// <summary>Selects again in every frame, and not only when someone enters or leaves.</summary>
    public bool alwaysRefresh;

    /// <summary>A candidate must be in plain sight.</summary>
    public bool useCollisionDetection;
}
