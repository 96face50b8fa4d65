/*
 * Assembles one GameAssets object out of content that other classes define, such as currencies,
 * structures, weapons, gear, stats and templates. Reading Assets for the first time does the work:
 * it calls Screens and Game for the larger groups, and Game calls GearSlot for the four gear
 * slots. Later reads return the same object, which StartupModules hands to the ApplicationManager.
 * What is decided here is only which field or key each piece of content is found under.
 */
namespace Orvalis.Content;

/// <summary>The content that the game's code reaches by name or by key.</summary>
public static class Catalogue
{
    /// <summary>
    /// The result is stored only once the whole initializer has run, so content reached from here
    /// must not read Assets while it is being built: the field would still be empty and building
    /// would start again. The currencies block has no "new", so it adds entries to the dictionary
    /// that GameAssets already holds.
    /// </summary>
    public static GameAssets Assets => field ??= new()
    {
        Name = "Catalogue",
        currencies =
        {
            [CurrencyType.SoftCurrency] = Currencies.Cash,
            [CurrencyType.GoldIngot] = Currencies.GoldIngot,
            [CurrencyType.Wallet] = Currencies.Wallet,
        },
        upgrades = [.. Structures.All],
        ui = Screens(),
        game = Game(),
        effects = new() { footstepsPS = EntityTemplates.Footsteps },
        entity = new()
        {
            playerBlueprint = Blueprints.Player,
            sensor = EntityTemplates.Sensor,
            ui = EntityTemplates.Overlay,
            selectorVisual = EntityTemplates.Selector,
        },
    };

    private static GameAssets.UI Screens() => new()
    {
        uiGrayScaleMat = new Material(Shader.GreyScale),
        defaultFontAsset = UiKit.Standard.Theme.Lettering,
        defaultBlackVeilFontAsset = UiKit.Standard.Theme.MutedLettering,
        flyingDamageFontAsset = EntityTemplates.DamageFont,
        flyingDamageCritFontAsset = EntityTemplates.CriticalFont,
        critIcon = Icons.Critical,
        converterCapacityUpgradeIcon = Icons.Upgrade,
    };

    /// <summary>
    /// The two weapon type arrays are matched by position: index 4 pairs Icons.Launcher with
    /// "Explosive". Insert, remove or reorder in both together, or a type gets another's name.
    /// </summary>
    private static GameAssets.Game Game() => new()
    {
        rarityGroups = [.. Rarities.All],
        gearTypeInfosDictionary =
        {
            [GearType.Head] = GearSlot("Head", Icons.Head),
            [GearType.Torso] = GearSlot("Torso", Icons.Torso),
            [GearType.Legs] = GearSlot("Legs", Icons.Legs),
            [GearType.Accessory] = GearSlot("Accessory", Icons.Accessory),
        },
        weaponTypeSriteArray = [Icons.Pistol, Icons.Smg, Icons.Rifle, Icons.Shotgun, Icons.Launcher, Icons.Sniper],
        weaponTypeDisplayNameArray = ["Pistol", "SMG", "Rifle", "Shotgun", "Explosive", "Sniper"],
        helperTypeSrite = Icons.Helper,
        helperTypeDisplayName = "Helper",
        maskPart = WorldTemplates.Mask,
        currencyPoolData = Pickups.CurrencyPool,
        weaponPoolData = Pickups.EquipmentPool,
        factionAlly = Factions.Crew,
        currenciesMaterial = Material.Toon,
        hubWorld = Levels.Hub.World,
        worldAssetGroupArray = [.. WorldGroups.All],
        expeditionStructureUpgradeAsset = Structures.Garage,
        fogOfWarTemplate = WorldTemplates.Fog,
        weaponEquipmentData = [.. Weapons.All],
        gearEquipmentData = [.. Gear.Catalogued],
        healthStatsGroup = Stats.Health,
        healthRegenStatsGroup = Stats.Regen,
        damageStatsGroup = Stats.Damage,
        damageReductionStatsGroup = Stats.DamageTaken,
        criticalChanceStatsGroup = Stats.CriticalChance,
        criticalDamageStatsGroup = Stats.CriticalDamage,
        reloadSpeedStatsGroup = Stats.ReloadTime,
        attackSpeedStatsGroup = Stats.AttackDelay,
        weaponStatsGroup = Stats.ByWeaponType,
        damageAreaTemplates = EntityTemplates.DamageAreas,
    };

    /// <summary>
    /// One string becomes both the asset's Name and its displayName, so rewording a slot changes
    /// both.
    /// </summary>
    private static GearTypeInfos GearSlot(string name, Sprite picture) => new() { Name = name, displayName = name, sprite = picture };
}
