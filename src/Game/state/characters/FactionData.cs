namespace Korvex;

/// <summary>A side that entities fight for.</summary>
public class FactionData : DataAsset
{
    public Color color;
    public bool doEffectOnTarget = true;
    public bool colorBullet = true;
    public FactionData[] canBeHostileTowards = [];
}
