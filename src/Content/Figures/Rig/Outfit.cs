namespace Orvalis.Content;

/// <summary>What a figure is dressed in: one mesh for each joint, drawn about that joint. Both sides wear the same limbs.</summary>
/// <param name="Name">What the figure is called.</param>
/// <param name="Head">Stands on the neck.</param>
/// <param name="Torso">Stands on the waist.</param>
/// <param name="Limbs">The arms, hips and legs.</param>
public sealed record Outfit(string Name, Mesh Head, Mesh Torso, Limbs Limbs)
{
    /// <summary>How far each shoulder lies from the spine.</summary>
    public float ShoulderOffset { get; init; } = Bone.ShoulderOffset;
}
