namespace Korvex;

/// <summary>A pickup that adds an item to the inventory.</summary>
public class EquipmentCollectible : AnimatedCollectibleTester
{
    [Authored] internal MeshRenderer m_meshFilter = null!;
    [Authored] internal WorldText m_name = null!;
    [Authored] internal InstantiatedMissionTarget m_missionTarget = null!;
    private AEquipmentData m_equipmentData = null!;
    private int m_rarity;

    /// <summary>The state counts the item as given already, and it has not been handed over yet.</summary>
    private bool m_isOwed;

    /// <summary>Handed over before the pickup was taken, so that taking it adds nothing more.</summary>
    private bool m_isHanded;

    public enum EquipmentType
    {
        Weapon,
        Gear,
    }

    public static EquipmentCollectible Take(AEquipmentData equipment, int rarity, Vector3 position)
    {
        EquipmentCollectible pickup = TakeFrom<EquipmentCollectible>(GameAssets.current.game.weaponPoolData, position);
        pickup.Init(equipment, rarity);
        return pickup;
    }

    public void Init(AEquipmentData _equipment, int _rarity)
    {
        (m_equipmentData, m_rarity, m_isHanded) = (_equipment, _rarity, false);
        m_name.Text = _equipment.displayName;
        m_meshFilter.Mesh = _equipment.GetCollectibleMesh();
        m_missionTarget.verbType = VerbType.Get;
        m_missionTarget.context = _equipment switch
        {
            WeaponEquipmentData weapon => GenericContext.Of(new WeaponContext { weapon = weapon }),
            GearEquipmentData gear => GenericContext.Of(new GearContext { gear = gear }),
            HelperEquipmentData helper => GenericContext.Of(new HelperContext { helper = helper }),
            _ => new GenericContext(),
        };
        m_missionTarget.Init();
    }

    /// <summary>
    /// Marks an item that the state already counts as given, such as a building's weapon: a save holds it as taken, and
    /// should the pickup go back to its pool untaken, or the game quit first, the item goes to the inventory all the same.
    /// </summary>
    public void SetAsOwed()
    {
        if (m_isOwed)
            return;

        m_isOwed = true;
        GameDatas.onCountOwed += CountOwed;
        ApplicationManager.onBeforeQuitSave += Hand;
    }

    protected override void OnCollect()
    {
        Hand();
        base.OnCollect();
    }

    // A world change takes every pickup back to its pool, where it is disabled.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_isOwed)
            Hand();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Forget();
    }

    private void Hand()
    {
        Forget();
        if (m_isHanded)
            return;

        m_isHanded = true;
        m_equipmentData.AddToInventory(m_rarity);
    }

    private void Forget()
    {
        m_isOwed = false;
        GameDatas.onCountOwed -= CountOwed;
        ApplicationManager.onBeforeQuitSave -= Hand;
    }

    private void CountOwed(OwedToPlayer owed) => owed.Add(m_equipmentData, m_rarity);
}
