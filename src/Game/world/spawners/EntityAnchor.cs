namespace Korvex;

/// <summary>The place that entities spawn at, belong to and walk on. This base is a single point.</summary>
public class EntityAnchor : Component
{
    public Vector3 WorldPosition => transform.Position;

    public virtual DisplacementInstructions[] GetASetOfDisplacementInstructions() =>
        [new(DisplacementInstructionsType.Random, GetRandomWorldPoint(), true)];

    public virtual Vector3 GetRandomWorldPoint() => WorldPosition;

    public virtual Quaternion GetRandomRotation() => Quaternion.Identity;

    /// <summary>Authoring operation: a spawn point drawn from the caller's own random source.</summary>
    public virtual Vector3 GetCharacterPreviewPos(Random random) => WorldPosition;
}
