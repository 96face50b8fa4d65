/*
 * Holds the authored content, split into UI, game, effects and entity groups, and builds from it a
 * lookup of equipment by save key. Initialize has to run before the first FindEquipment, and
 * before a GameDatas is initialised, because that rebuilds the stats of equipped items through the
 * lookup. Saved items store a save key and not their definition, so this table is what turns them
 * back into definitions. The content is reached through the static current, which reads the
 * application manager's catalogue.
 */
namespace Korvex;

/// <summary>The catalogue: the content that the code reaches by name or by key. It is never written at run time.</summary>
public class GameAssets : DataAsset
{
    /// <summary>Every equipment definition by save key, under its own kind and under <see cref="AEquipmentData"/>.</summary>
    [Transient] public readonly Dictionary<Type, Dictionary<string, AEquipmentData>> equipmentDictionary = [];
    public SerializableDictionary<CurrencyType, Currency> currencies = [];

    /// <summary>Every upgrade whose level is saved.</summary>
    public List<UpgradeAsset> upgrades = [];
    public UI ui = null!;
    public Game game = null!;
    public Effects effects = null!;
    public Entity entity = null!;

    public static GameAssets current => ApplicationManager.assets;

    /// <summary>Builds the equipment lookup. Throws when two definitions share a save key.</summary>
    public void Initialize()
    {
        // Cleared first so that a second call rebuilds the tables instead of failing on a type
        // that is already present.
        equipmentDictionary.Clear();
        equipmentDictionary.Add(typeof(AEquipmentData), []);
        Register(typeof(WeaponEquipmentData), game.weaponEquipmentData);
        Register(typeof(GearEquipmentData), game.gearEquipmentData);
        Register(typeof(HelperEquipmentData), game.helperEquipmentData);
    }

    /// <summary>
    /// T has to be AEquipmentData or one of the three registered kinds, since another type has no
    /// inner table and the indexer throws. An unknown save key gives null, and so does an entry
    /// that is not a T.
    /// </summary>
    public T? FindEquipment<T>(string saveKey) where T : AEquipmentData => equipmentDictionary[typeof(T)].GetValueOrDefault(saveKey) as T;

    private void Register(Type kind, IEnumerable<AEquipmentData> definitions)
    {
        equipmentDictionary.Add(kind, []);
        foreach (AEquipmentData definition in definitions)
        {
            // The shared table is tried first because it spans the kinds: a weapon and a helper
            // with one key collide here, although their own tables would each accept it. A saved
            // item stores no kind, so such a key would be ambiguous.
            if (!equipmentDictionary[typeof(AEquipmentData)].TryAdd(definition.saveKey, definition))
                throw new InvalidOperationException($"Two equipment definitions share the save key \"{definition.saveKey}\".");
            // Cannot meet a duplicate, as the check above has already thrown for one.
            equipmentDictionary[kind].Add(definition.saveKey, definition);
        }
    }

    public class UI
    {
        public CanvasGroup? modal;
        public ARectTransformVisibility? popupWindow;
        public Material uiGrayScaleMat = null!;
        public FontMaterial defaultFontAsset = null!;
        public FontMaterial defaultBlackVeilFontAsset = null!;
        public Color currentUIColorInHierarchy;
        public FontMaterial flyingDamageFontAsset = null!;
        public FontMaterial flyingDamageCritFontAsset = null!;
        public Sprite critIcon = null!;
        public Sprite converterCapacityUpgradeIcon = null!;
    }

    public class Game
    {
        /// <summary>By an item's rarity.</summary>
        public RarityGroup[] rarityGroups = [];
        public GearInfosDictionary gearTypeInfosDictionary = [];

        /// <summary>By <see cref="WeaponType"/>.</summary>
        public Sprite[] weaponTypeSriteArray = [];

        /// <summary>By <see cref="WeaponType"/>.</summary>
        public string[] weaponTypeDisplayNameArray = [];
        public Sprite helperTypeSrite = null!;
        public string helperTypeDisplayName = "";
        public SpriteRenderer maskPart = null!;
        public PoolData currencyPoolData = null!;
        public PoolData weaponPoolData = null!;
        public FactionData factionAlly = null!;
        public MotionGraph? defaultHumanoidEntityAnimator;
        public SceneObject? defaultHumanoidEntityAvatar;
        public Material currenciesMaterial = null!;
        public WorldAsset hubWorld = null!;
        /// <summary>
        /// The order matters to saves: GameDatas keeps one record per group and matches the two by
        /// index, so reordering or inserting groups moves a player's progress to another group. New
        /// groups belong at the end.
        /// </summary>
        public WorldAssetGroup[] worldAssetGroupArray = [];

        /// <summary>The garage, whose level opens world groups.</summary>
        public UpgradeAsset expeditionStructureUpgradeAsset = null!;
        public InstancedRenderer fogOfWarTemplate = null!;
        public WeaponEquipmentData[] weaponEquipmentData = [];
        /// <summary>
        /// Typed by the base class, unlike the weapons and helpers, so the compiler accepts an
        /// entry that is not a GearEquipmentData. Asking FindEquipment for such an entry as gear
        /// gives null.
        /// </summary>
        public AEquipmentData[] gearEquipmentData = [];
        public HelperEquipmentData[] helperEquipmentData = [];
        public StatsGroup healthStatsGroup = null!;
        public StatsGroup healthRegenStatsGroup = null!;
        public StatsGroup damageStatsGroup = null!;
        public StatsGroup damageReductionStatsGroup = null!;
        public StatsGroup criticalChanceStatsGroup = null!;
        public StatsGroup criticalDamageStatsGroup = null!;
        public StatsGroup reloadSpeedStatsGroup = null!;
        public StatsGroup attackSpeedStatsGroup = null!;
        public SerializableDictionary<WeaponType, StatsGroup> weaponStatsGroup = [];
        public SerializableDictionary<DamageAreaShape, DamageArea> damageAreaTemplates = [];

        /// <summary>The hub, then the levels of each group.</summary>
        public IEnumerable<WorldAsset> Worlds =>
            worldAssetGroupArray.SelectMany(group => group.introLevels.Concat(group.levels)).Prepend(hubWorld);

        public class GearInfosDictionary : SerializableDictionary<GearType, GearTypeInfos>;
    }

    public class Effects
    {
        public ParticleEffect footstepsPS = null!;
        public ParticleEffect? humanoidEntityDeathPS;
        public ParticleEffect? humanoidEntityDamagePS;
    }

    public class Entity
    {
        public EntityBlueprint playerBlueprint = null!;
        public EntitySensor sensor = null!;
        public EntityUI ui = null!;
        public EntitySelectorVisual selectorVisual = null!;
        public EntityBlueprint[] helpers = [];
    }
}
