namespace Korvex;

/// <summary>A main stat's values at one rarity.</summary>
public struct EquipmentRarityInfos
{
    public float[] valuePerLevel;
}
