namespace Korvex.UI;

/// <summary>The line of a secondary stat, in the colours of the rarity that opens it and veiled until then.</summary>
public class SecondaryStatDisplay : Component
{
    /// <summary>The rarity from which the line's stat applies.</summary>
    public int rarityIndex;

    [Authored] internal ColorChangerManager m_changerManager = null!;
    [Authored] internal UiText m_nameText = null!;
    [Authored] internal UiText m_valueText = null!;
    [Authored] internal SceneObject m_backGO = null!;
    [Authored] internal SceneObject m_blackVeilGO = null!;

    public void UpdateInfos(SecondaryStat stat, GameDatas.Equipment equipment)
    {
        m_changerManager.ShowRarity(rarityIndex);
        m_nameText.Text = stat.group!.displayName + " UP: ";
        m_valueText.Text = EquipmentStatDisplay.Bonus(stat, stat.GetValue(equipment.rarity, equipment.level));
        m_blackVeilGO.Active = equipment.rarity < rarityIndex;
        m_backGO.Active = equipment.rarity >= rarityIndex;
    }
}
