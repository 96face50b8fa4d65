namespace Korvex;

/// <summary>How a set of flags is tested against another.</summary>
public enum CheckFlagMethod
{
    HasAll,
    HasAtLeastOne,
}
