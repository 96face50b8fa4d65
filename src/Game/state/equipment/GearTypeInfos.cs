namespace Korvex;

/// <summary>The name and the picture of a gear slot.</summary>
public class GearTypeInfos : DataAsset
{
    public string displayName = "";
    public Sprite sprite = null!;
}
