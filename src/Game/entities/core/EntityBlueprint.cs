namespace Korvex;

/// <summary>The definition of a kind of entity: which modules it gets, and how they behave.</summary>
public class EntityBlueprint : DataAsset, ISpreadsheetSync
{
    public const float DefaultSpeed = 6;

    public Spreadsheet? spreadsheet;
    public EntityLayer layer;

    /// <summary>The entity shows only while its chunk is loaded.</summary>
    public bool isLinkedToChunkManager;

    public bool canHoldWeapon;
    public SensorType sensorType = SensorType.CreateOwn;
    public WeaponSelectionType weaponType = WeaponSelectionType.Reference;
    public WeaponEquipmentData? weapon;

    /// <summary>When false, the entity keeps its first target until that one dies.</summary>
    public bool canLostTarget = true;

    public bool alwaysRefreshTarget;

    /// <summary>A target must be in plain sight.</summary>
    public bool useCollisionDetection = true;

    public bool snapAimRotation;
    public bool useSelectorVisual;

    /// <summary>The entity keeps the direction it took when it began to aim, so its attack can be dodged.</summary>
    public bool lockAimRotation = true;

    public float facingRotationMultiplier = 1;

    public bool destructible = true;
    public HealthSelectionType healthSelectionType = HealthSelectionType.Level;
    public SelectorInt? level;
    public float baseHealth = 200;
    public bool destroyAfterDeath = true;
    public bool canHealOverTime;
    public bool affectedByKnockback = true;

    /// <summary>The entity can be targeted only from a narrow cone in front of it.</summary>
    public bool onlyTargetIfInFront;

    public ReviveMethod reviveMethod;
    public TakeDamageResponse responseOnTakeDamage;
    public Lootable? lootable;

    public DisplacementMethod displacementMethod;
    public float speed = DefaultSpeed;
    public IdleResponse displacementIdle;

    public SkinSetMethod skinSetMethod;
    public EntitySkin? skin;
    public float skinScale = 1;

    public List<SpecialAttackAsset> specialAttacks = [];
    public bool canUseInteractables;

    public bool useEntityUI = true;
    public bool showLevel = true;
    public bool showCurrencyGain;
    public bool showDamageNumber = true;

    public enum DisplacementMethod
    {
        None,
        Joystic,
        AI,
    }

    public enum ReviveMethod
    {
        None,
        LosePopup,
    }

    public enum IdleResponse
    {
        StandStill,
        WalkOnAnchor,
        FollowPlayer,
    }

    public enum TakeDamageResponse
    {
        Ignore,
        Flee,
        FightBack,
    }

    public enum SkinSetMethod
    {
        DoNothing,
        ByReference,
    }

    public enum SensorType
    {
        CreateOwn,
        CopyPlayer,
    }

    public enum WeaponSelectionType
    {
        None,
        Reference,
        Player,
    }

    public enum HealthSelectionType
    {
        Level,
        Equipment,
        Infinite,
    }

    public EntitySkin? GetSkin(FactionData? _faction) => skinSetMethod == SkinSetMethod.ByReference ? skin : null;

    public void OnSpreadsheetSync(SmartDatas _smart) { }
}
