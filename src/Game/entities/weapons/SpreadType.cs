namespace Korvex;

/// <summary>How the bullets of a burst fan out.</summary>
public enum SpreadType
{
    None,
    Random,
    Balanced,
}
