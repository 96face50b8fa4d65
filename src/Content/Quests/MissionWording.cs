/*
 * Supplies the verbs and subjects that the quest settings take over as their verb and context
 * dictionaries. Verbs maps each verb type to its wording, and Subjects maps each context type to
 * an info object holding the words and icon of what the verb acts on. The two halves meet in one
 * shared key, which the upgrade verb and the structure entries both carry. Small private helpers
 * build the single entries.
 */
namespace Orvalis.Content;

/// <summary>The words from which a mission without a title of its own gets one.</summary>
public static class MissionWording
{
    /// <summary>
    /// Ties two tables together: the Upgrade verb files its second wording, "Build", under this
    /// key, and StructureWords puts the same key on every structure's entry. Changing one side
    /// alone would break the match.
    /// </summary>
    private const string StructureKey = "structure";

    /// <summary>
    /// Builds a new dictionary on every read, so a change made to one result does not show in the
    /// next.
    /// </summary>
    public static SerializableDictionary<VerbType, VerbConfig> Verbs => new()
    {
        [VerbType.Get] = Verb("Collect"),
        [VerbType.Spend] = Verb("Spend"),
        [VerbType.Enter] = Verb("Enter"),
        [VerbType.Kill] = Verb("Defeat"),
        [VerbType.Equip] = Verb("Equip"),
        [VerbType.Upgrade] = new() { m_wording = "Upgrade", m_contextualizeWording = new() { [StructureKey] = "Build" } },
        [VerbType.Buy] = Verb("Buy"),
        [VerbType.GoTo] = Verb("Go to"),
        [VerbType.Finish] = Verb("Finish"),
        [VerbType.Interact] = Verb("Use"),
        [VerbType.Clear] = Verb("Clear"),
        [VerbType.Open] = Verb("Open"),
        [VerbType.Fuse] = Verb("Fuse"),
    };

    /// <summary>
    /// Built on the first read and then kept, so structure names and sprites are those of that
    /// moment and all callers share one object. Each info type must fit the context type it is
    /// filed under.
    /// </summary>
    public static ContextInfoLibrairy Subjects => field ??= new()
    {
        Name = "Mission subjects",
        contextConfigDictionary = new()
        {
            [ContextType.Currency] = Entry(new CurrencyContextInfo { currencyContextConfig = CurrencyWords() }),
            [ContextType.Structure] = Entry(new StructureContextInfo { structureContextConfig = StructureWords() }),
            [ContextType.World] = Entry(new WorldContextInfo { worldContextConfig = Words("base", Icons.House) }),
            [ContextType.Expedition] = Entry(new ExpeditionContextInfo { expeditionContextConfig = Words("an expedition", Icons.Map) }),
            [ContextType.Entity] = Entry(new EntityContextInfo { entityContextConfig = Words("robots", Icons.Robot) }),
            [ContextType.Weapon] = Entry(new WeaponContextInfo { weaponContextConfig = Words("a weapon", Icons.Pistol) }),
            [ContextType.UpgradeAsset] = Entry(new UpgradeAssetContextInfo { upgradeAssetContextConfig = Words("base", Icons.Upgrade) }),
            [ContextType.Interactable] = Entry(new InteractableContextInfo { interactableContextConfig = Words("station", Icons.Hand) }),
            [ContextType.Sector] = Entry(new SectorContextInfo { sectorContextConfig = Words("sector", Icons.Gate) }),
            [ContextType.Gear] = Entry(new GearContextInfo { gearContextConfig = Words("a piece of gear", Icons.Head) }),
            [ContextType.Helper] = Entry(new HelperContextInfo { helperContextConfig = Words("a helper", Icons.Helper) }),
            [ContextType.Panel] = Entry(new PanelContextInfo { panelContextConfig = Words("the inventory", Icons.Backpack) }),
            [ContextType.Chest] = Entry(new ChestContextInfo { chestContextConfig = Words("a chest", Icons.Chest) }),
            [ContextType.WorldGroup] = Entry(new WorldGroupContextInfo { worldGroupContextConfig = Words("a district", Icons.Flag) }),
        },
    };

    /// <summary>
    /// These entries pass a plural as well; "cash" repeats its singular, since leaving it out would
    /// leave the plural empty.
    /// </summary>
    private static SerializableDictionary<CurrencyType, ContextConfig> CurrencyWords() => new()
    {
        [CurrencyType.SoftCurrency] = Words("cash", Icons.Cash, "cash"),
        [CurrencyType.GoldIngot] = Words("gold ingot", Icons.GoldIngot, "gold ingots"),
        [CurrencyType.Wallet] = Words("wallet", Icons.Wallet, "wallets"),
    };

    /// <summary>
    /// Takes names and sprites from the structures themselves, so one added to Structures.All needs
    /// no entry here. Entries are filed by saveKey; if two structures shared one, the later would
    /// replace the earlier.
    /// </summary>
    private static SerializableDictionary<string, ContextConfig> StructureWords()
    {
        SerializableDictionary<string, ContextConfig> words = new();
        foreach (StructureUpgrade structure in Structures.All)
            words[structure.saveKey] = new() { wording = structure.displayName, key = StructureKey, icon = structure.sprite };
        return words;
    }

    private static VerbConfig Verb(string wording) => new() { m_wording = wording };

    /// <summary>
    /// Sets no key, unlike the structure entries. The wording brings its own article where it needs
    /// one, as in "a weapon".
    /// </summary>
    private static ContextConfig Words(string wording, Sprite icon, string plural = "") =>
        new() { wording = wording, pluralWording = plural, icon = icon };

    private static ContextInfoWrapper Entry(ContextInfo info) => new() { contextInfo = info };
}
