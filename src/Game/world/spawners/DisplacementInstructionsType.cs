namespace Korvex;

/// <summary>Whether a walking instruction leads to any point of an anchor or to one given point.</summary>
public enum DisplacementInstructionsType
{
    Random,
    Absolute,
}
