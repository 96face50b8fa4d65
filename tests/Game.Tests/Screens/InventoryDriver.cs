/*
 * Wraps a running host with the steps that the inventory tests share: opening the panel, finding
 * an item's card, and equipping or fusing by clicks. The static Open prepares the saved data,
 * starts the host and waits until the panel accepts clicks. The driver owns its host, so disposing
 * of it ends the game.
 */
using static Korvex.UI.InventoryPanel;

namespace Orvalis.Tests;

/// <summary>Works the inventory with the pointer, in the hub.</summary>
public sealed class InventoryDriver(GameHost host) : IDisposable
{
    public GameHost Host => host;

    public InventoryPanel Panel => UIManager.Instance.GetPanel<InventoryPanel>();

    public EquipmentPopup Popup => UIManager.Instance.GetPopup<EquipmentPopup>();

    public GameDatas.Player Player => GameHost.Datas.player;

    /// <summary>The items of the visible grid, in reading order.</summary>
    public GameDatas.Equipment[] Grid =>
        [.. Panel.m_inventoryDisplayParent.Owner.FindAllInChildren<EquipmentDisplay>().Select(card => card.CurrentEquipment!)];

    public static GameDatas.Equipment Item(AEquipmentData data, int rarity = 0, int level = 0) => new(data.saveKey, rarity) { level = level };

    /// <summary>Starts with items in the backpack, and opens the inventory.</summary>
    public static InventoryDriver Open(GameDatas.Equipment[] items, Action<GameDatas>? prepare = null)
    {
        var driver = new InventoryDriver(GameHost.StartInHub(datas =>
        {
            // The items go in before prepare runs, so prepare can already find them in the
            // backpack.
            datas.player.inventoryList.AddRange(items);
            prepare?.Invoke(datas);
        }));
        driver.Open();
        return driver;
    }

    public void Open()
    {
        UIManager.Instance.OpenPanel<InventoryPanel>();
        host.RunUntil(() => Panel.CanClick);
    }

    /// <summary>
    /// Both equipment types are searched, so cards on slots and in the hidden tab are found too.
    /// Single throws when an item has no card or more than one.
    /// </summary>
    public EquipmentDisplay CardOf(GameDatas.Equipment item) =>
        Enum.GetValues<EquipmentType>().SelectMany(Panel.GetAllInvolvedEquipmentDisplayList).Single(card => card.CurrentEquipment == item);

    public void Click(Component element)
    {
        host.Click(element);
        // Half a second lets the panel respond. Tests that need the frames right after a click use
        // the host's Click instead.
        host.Run(0.5f);
    }

    public void Inspect(GameDatas.Equipment item) => Click(CardOf(item).Button);

    public void ShowTab(EquipmentType type) => Click(Panel.TabButton(type));

    public void EquipWeapon(GameDatas.Equipment item, int slot)
    {
        // The slot buttons come into play once the popup's equip button has asked for a slot, so
        // the three clicks must keep this order.
        Inspect(item);
        Click(Popup.EquipUnEquipBtn);
        Click(Panel.WeaponSlotButton(slot));
    }

    public void Fuse()
    {
        Click(Panel.FuseButton);
        host.RunUntil(() => !Panel.IsFusing);
        host.Run(0.5f);
    }

    public void Dispose() => host.Dispose();
}
