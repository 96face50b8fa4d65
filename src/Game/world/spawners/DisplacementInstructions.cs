namespace Korvex;

/// <summary>One leg of an entity's walk on its anchor: where to go in the world, and whether to rest there.</summary>
public readonly record struct DisplacementInstructions(
    DisplacementInstructionsType displacementInstructionsType, Vector3 position, bool pause);
