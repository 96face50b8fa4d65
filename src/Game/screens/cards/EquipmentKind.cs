namespace Korvex.UI;

/// <summary>How the screens class an equipment definition: its inventory tab, and the icon and name of its type.</summary>
public readonly record struct EquipmentKind(InventoryPanel.EquipmentType Type, Sprite? Icon, string DisplayName)
{
    public static EquipmentKind Of(AEquipmentData data)
    {
        GameAssets.Game game = GameAssets.current.game;
        return data switch
        {
            WeaponEquipmentData { weaponType: var type } =>
                new(InventoryPanel.EquipmentType.Weapon, game.weaponTypeSriteArray[(int)type], game.weaponTypeDisplayNameArray[(int)type]),
            GearEquipmentData { gearType: var type } =>
                new(InventoryPanel.EquipmentType.Gear, game.gearTypeInfosDictionary[type].sprite,
                    game.gearTypeInfosDictionary[type].displayName),
            _ => new(InventoryPanel.EquipmentType.Helper, game.helperTypeSrite, game.helperTypeDisplayName),
        };
    }
}
