namespace Engine;

/// <summary>How capable the device's graphics are, weakest first.</summary>
public enum GraphicsTier
{
    Tier1,
    Tier2,
    Tier3,
}
