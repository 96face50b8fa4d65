namespace Korvex;

/// <summary>Whether a stat adds to a base value or to its multiplier.</summary>
public enum CalculMethod
{
    Add,
    Multiply,
}
