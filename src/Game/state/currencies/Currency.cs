namespace Korvex;

/// <summary>The name and the look of one currency.</summary>
public class Currency : DataAsset
{
    public string name = "";
    public bool onlyVisibleWhenGreaterThanZero = true;
    public Sprite icon = null!;
    public Sprite? outline;
    public Mesh model = null!;
    public CurrencyType type;
    public float sellingPrice = 1;
}
