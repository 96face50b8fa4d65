namespace Korvex;

/// <summary>The sizes of the pickups that show a currency drop.</summary>
public enum CurrencyMeshSize
{
    Small,
    Medium,
    Big,
}
