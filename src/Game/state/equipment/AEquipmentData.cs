namespace Korvex;

/// <summary>The definition of an item. An owned item is only this definition's save key, a rarity and a level.</summary>
public abstract class AEquipmentData : DataAsset, ISpreadsheetSync
{
    private const int DefaultLevelCount = 60;
    private const int DefaultRarityCount = 6;

    public Spreadsheet? spreadsheet;

    /// <summary>Save files hold it, so it must never change.</summary>
    public string saveKey = "";
    public string displayName = "";
    public Sprite icon = null!;
    public MainStat mainStat = new();

    /// <summary>Each rarity above the lowest opens the next of these. An entry without a group adds nothing.</summary>
    public SecondaryStat[] secondaryStat = [new(), new(), new(), new(), new()];

    void ISpreadsheetSync.OnSpreadsheetSync(SmartDatas _smart) { }

    public virtual void OnSpreadsheetSync(SmartDatas _smart) { }

    /// <summary>The item's look as a pickup.</summary>
    public virtual Mesh? GetCollectibleMesh() => null;

    public virtual void FillWithDefaultValues()
    {
        var row = new EquipmentRarityInfos { valuePerLevel = [.. Enumerable.Repeat(1f, DefaultLevelCount)] };
        mainStat.pricePerLevel = new ulong[DefaultLevelCount];
        mainStat.values = [.. Enumerable.Repeat(row, DefaultRarityCount)];
        StatsGroup health = GameAssets.current.game.healthStatsGroup;
        secondaryStat = [.. mainStat.values.Select(_ => new SecondaryStat { group = health, value = 1 })];
    }

    public GameDatas.Equipment AddToInventory(int rarity) => GameDatas.current.player.AddEquipmentToInventory(this, rarity);
}
