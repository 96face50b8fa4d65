/*
 * Carries one piece of equipment at a given rarity from the pool to the inventory. Take gets a
 * pickup and Init fills it; the base class then calls Credit when it is collected, or when an owed
 * one is disabled or the game quits first.
 */
namespace Korvex;

/// <summary>A pickup that adds an item to the inventory.</summary>
public class EquipmentCollectible : OwedCollectible
{
    [Authored] internal MeshRenderer m_meshFilter = null!;
    [Authored] internal WorldText m_name = null!;
    [Authored] internal InstantiatedMissionTarget m_missionTarget = null!;
    private AEquipmentData m_equipmentData = null!;
    private int m_rarity;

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
        (m_equipmentData, m_rarity) = (_equipment, _rarity);
        // Clears the mark left by the last use; without this, a reused pickup would credit
        // nothing.
        BeginUse();
        m_name.Text = _equipment.displayName;
        m_meshFilter.Mesh = _equipment.GetCollectibleMesh();
        m_missionTarget.verbType = VerbType.Get;
        // Equipment of any other kind gets an empty context.
        m_missionTarget.context = _equipment switch
        {
            WeaponEquipmentData weapon => GenericContext.Of(new WeaponContext { weapon = weapon }),
            GearEquipmentData gear => GenericContext.Of(new GearContext { gear = gear }),
            HelperEquipmentData helper => GenericContext.Of(new HelperContext { helper = helper }),
            _ => new GenericContext(),
        };
        m_missionTarget.Init();
    }

    protected override void Credit() => m_equipmentData.AddToInventory(m_rarity);

    protected override void CountOwed(OwedToPlayer owed) => owed.Add(m_equipmentData, m_rarity);
}
