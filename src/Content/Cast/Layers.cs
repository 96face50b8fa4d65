using System.Reflection;

namespace Orvalis.Content;

/// <summary>The object layers, and which of them meet in physics.</summary>
public static class Layers
{
    /// <summary>For what is only seen: it meets nothing.</summary>
    public const int Default = 0;

    public const int Ground = GameLayers.Walkable;
    public const int UI = 5;

    /// <summary>Only the entities' own colliders.</summary>
    public const int Entity = GameLayers.Entities;

    public const int Preview = GameLayers.Preview;

    /// <summary>Stops walkers, sight and bullets.</summary>
    public const int Wall = 8;

    /// <summary>Stops only walkers: fences, kerbs, and the unseen edges of a level.</summary>
    public const int LowWall = 9;

    /// <summary>Triggers that wait for entities: interaction zones, pickups and sensors.</summary>
    public const int Zone = 10;

    public const int Bullet = 11;

    /// <summary>Ragdoll bones and flying lids.</summary>
    public const int Debris = 12;

    private const int Count = 32;

    public static LayerMask Walkable => LayerMask.Of(Ground);

    public static LayerMask Entities => LayerMask.Of(Entity);

    public static LayerMask SightBlockers => LayerMask.Of(Wall);

    public static LayerMask Obstacles => LayerMask.Of(Wall, LowWall);

    public static void SetUpNames()
    {
        foreach (FieldInfo layer in typeof(Layers).GetFields())
            LayerNames.Set((int)layer.GetRawConstantValue()!, layer.Name);
    }

    public static void SetUpMatrix()
    {
        for (int layer = 0; layer < Count; layer++)
            Physics.SetLayersMeeting(layer, LayerMask.None);

        Physics.SetLayersMeeting(Entity, LayerMask.Of(Ground, Wall, LowWall, Entity, Zone));
        Physics.SetLayersMeeting(Bullet, LayerMask.Of(Ground, Wall, Entity));
        Physics.SetLayersMeeting(Debris, LayerMask.Of(Ground, Wall, LowWall));
    }
}
