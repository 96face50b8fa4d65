namespace Korvex;

/// <summary>A category of stats, and the key of every stat table.</summary>
public class StatsGroup : DataAsset
{
    public string displayName = "";
    public Sprite iconSprite = null!;
}
