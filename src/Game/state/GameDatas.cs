/*
 * Holds everything that a player's save keeps and the operations that change it: currencies,
 * milestones, world progress, equipment and settings. Text reaches a state by Create, for a new
 * object, or Overwrite, for an existing one; both go through Apply when there is text and end in
 * Initialize, which fills gaps and rebuilds the stats that are not saved. Save raises its events
 * around one write of the JSON text. The static events are shared by all states, while the data
 * belongs to one object. Configuration and catalogue have to be ready before Initialize runs.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvex;

using StatTable =
    System.Collections.Generic.Dictionary<Korvex.StatsGroup, System.Collections.Generic.Dictionary<Korvex.CalculMethod, float>>;
/// <summary>
/// The player's whole saved state. The names and the order of the saved fields, here and in each record, are the file's format.
/// </summary>
public class GameDatas : DataAsset
{
    /// <summary>
    /// Used by ResolvePath for a null or empty path, and by the Save and Load that take no path.
    /// Changing it means that Load no longer finds existing saves.
    /// </summary>
    private const string m_defaultSaveFile = "product.sav";
    /// <summary>
    /// Stored in place of a task's progress. OnMilestoneRead hands it back unchanged, so callers
    /// must tell -1 from a count; a task that was never saved reads 0 instead.
    /// </summary>
    private const int CompletedForGood = -1;

    /// <summary>
    /// These mission events carry the definition concerned and not the item, so a listener learns
    /// which weapon, helper or gear it was, but not its rarity or level.
    /// </summary>
    public static readonly MissionEvent onEquipWeapon = new(ContextType.Weapon);
    public static readonly MissionEvent onEquipHelper = new(ContextType.Helper);
    public static readonly MissionEvent onEquipGear = new(ContextType.Gear);
    public static readonly MissionEvent onGetWeapon = new(ContextType.Weapon);
    public static readonly MissionEvent onGetHelper = new(ContextType.Helper);
    public static readonly MissionEvent onGetGear = new(ContextType.Gear);
    public static readonly MissionEvent onUpgradeWeapon = new(ContextType.Weapon);
    public static readonly MissionEvent onUpgradeGear = new(ContextType.Gear);
    public static readonly MissionEvent onUpgradeHelper = new(ContextType.Helper);

    /// <summary>For whoever changes <see cref="UI.isFPSCounterVisible"/> to raise.</summary>
    public static Action? onFPSCounterVisibilityUpdated;

    /// <summary>Not an event, because a level selector passes subscriptions on to it.</summary>
    public static Action? onExpeditionComplete;

    public string appVersion = "";
    public string firstLaunchVersion = "";
    public App app = new();
    public Game game = new();
    public Player player = new();
    public UI ui = new();
    public Input input = new();
    public Meta meta = new();
    public Notification notification = new();
    public Events events = new();
    public TimeDatas firstOpenTimestamp = new();
    public TimeDatas openTimestamp = new();
    public TimeDatas lastSaveTimestamp = new();
    public bool firstInterstitialWatched;
    public int sessionCount;
    public int retention = 1;

    /// <summary>Seconds played in earlier runs.</summary>
    public float previousTimeSpend;
    /// <summary>
    /// Initialize adds an entry for each currency type. AddCurrency, RemoveCurrency and
    /// mainCurrency index without a check, so a state needs Initialize before they are used.
    /// </summary>
    public SerializableDictionary<CurrencyType, ulong> currencies = [];
    public SerializableDictionary<CurrencyType, ulong> totalCurrenciesGot = [];
    /// <summary>
    /// Grows with each removal, whatever its CurrencyRemoveMode: the mode goes to the event alone.
    /// </summary>
    public SerializableDictionary<CurrencyType, ulong> totalCurrenciesSpent = [];
    public SerializableDictionary<string, int> upgradeLevels = [];
    public GDPR gdpr = new();
    public SerializableDictionary<string, int> taskSavesDictionary = [];

    /// <summary>Raised before the text is made, so what a listener writes into the state is saved.</summary>
    public static event Action? onBeforeSave;

    public static event Action? onAfterSave;

    /// <summary>Raised by each save, after the before-save event, for whoever is still paying the player something to say what.</summary>
    public static event Action<OwedToPlayer>? onCountOwed;

    public static event Action? onBeforeLoad;

    public static event Action? onAfterLoad;

    public static event Action? onMilestoneSet;

    public static event Action? onJoystickVisibilityUpdated;

    public static event Action<int>? onHubProgressChange;

    public static event Action<ulong>? onConverterMaxCurrencyInputAmountChange;

    public static event Action<ulong>? onConverterMaxCurrencyOutputAmountChange;

    /// <summary>
    /// Raised once the balance is final, for additions and removals alike. It names just the
    /// currency, so a listener reads the new amount from the state.
    /// </summary>
    public static event Action<CurrencyType>? onCurrencyChanged;

    /// <summary>
    /// Carries the amount asked for, which exceeds the real gain when the balance stops at its
    /// ceiling.
    /// </summary>
    public static event Action<CurrencyType, ulong>? onCurrencyAdded;

    /// <summary>
    /// Carries what was really taken, which is less than the price when the balance fell short.
    /// </summary>
    public static event Action<CurrencyType, ulong, CurrencyRemoveMode>? onCurrencyRemoved;

    public static event Action<int>? onPlayerWeaponSlotChanged;

    public static event Action<Equipment>? onEquipmentAdded;

    /// <summary>
    /// Raised at the end of each rebuild of the shared stats, also for a state that is not the
    /// current one.
    /// </summary>
    public static event Action? onStatsRefreshed;

    public static GameDatas current => ApplicationManager.datas;

    public static string defaultSaveFile => m_defaultSaveFile;

    public ulong mainCurrency => currencies[GameConfig.current.datas.mainCurrency];

    private static bool IsLogged => GameConfig.current.debug.showDatasLog;

    public static void Save(string? savePath) => Save(current, savePath);

    /// <summary>A failure reaches the caller, and leaves the old file whole.</summary>
    public static void Save(GameDatas? datas, string? savePath, bool usePersistentPath = true)
    {
        // Without a state nothing is written and no event is raised.
        if (datas is null)
            return;

        Callbacks.Raise(onBeforeSave);
        // Made anew for each save, so amounts reported for an earlier one do not count twice. If
        // the listeners leave it empty, the state is written as it is; otherwise it produces the
        // text from the state and what is owed.
        var owed = new OwedToPlayer();
        Callbacks.Raise(onCountOwed, owed);
        new SaveFile(ResolvePath(savePath, usePersistentPath)).Write(owed.IsEmpty ? DatasToJson(datas) : owed.WriteAsPaid(datas));
        Trace("Datas Saved.");
        // Reached only when the write has returned without throwing, so a failed save does not
        // announce itself as done.
        Callbacks.Raise(onAfterSave);
    }

    /// <summary>Reads a file into a new state.</summary>
    public static GameDatas Load(string? savePath, bool usePersistentPath = true)
    {
        // The two load events frame both the reading and Initialize, so after-load listeners run
        // once the new state is filled. That state is just returned: nothing here makes it the
        // current one.
        onBeforeLoad?.Invoke();
        var file = new SaveFile(ResolvePath(savePath, usePersistentPath));
        GameDatas datas = Create(file.Read(), file);
        onAfterLoad?.Invoke();
        return datas;
    }

    /// <summary>
    /// With no source file, text that cannot be read leaves the defaults, and no damaged copy is
    /// kept. The load events are not raised.
    /// </summary>
    public static GameDatas LoadFromJson(string? jsonDatas) => Create(jsonDatas, source: null);

    /// <summary>
    /// Reads a file into a state. A damaged file is kept beside the save and changes nothing; one that cannot be opened throws.
    /// </summary>
    public static void Override(GameDatas gameDatasToOverride, string? savePath, bool usePersistentPath = true)
    {
        // Raises no load events itself; the instance Load puts them round this call.
        var file = new SaveFile(ResolvePath(savePath, usePersistentPath));
        gameDatasToOverride.Overwrite(file.Read(), file);
    }

    /// <summary>
    /// Null text applies nothing but still runs Initialize on the state.
    /// </summary>
    public static void OverrideFromJson(GameDatas gameDatasToOverride, string? jsonDatas) =>
        gameDatasToOverride.Overwrite(jsonDatas, source: null);

    /// <summary>
    /// Null in gives null out, which Create and Overwrite take as no text to apply.
    /// </summary>
    [return: NotNullIfNotNull(nameof(datas))]
    public static string? DatasToJson(GameDatas? datas) => datas is null ? null : SaveJson.Write(datas);

    /// <summary>For authoring tools; a running game has nothing to mark.</summary>
    public static void SetDatasDirty(GameDatas datas) { }

    public void Save() => Save(this, m_defaultSaveFile);

    /// <summary>Fills this state from the save file or, when there is none, with the defaults.</summary>
    public void Load()
    {
        onBeforeLoad?.Invoke();
        // Both branches fill this same object, so references to it stay valid. Without a file, a
        // new state is turned into text and applied over what this object held; an override
        // without text would have left the old values in place.
        if (Path.Exists(ResolvePath(m_defaultSaveFile, usePersistentPath: true)))
            Override(this, m_defaultSaveFile);
        else
            OverrideFromJson(this, DatasToJson(new GameDatas()));
        onAfterLoad?.Invoke();
    }

    public void Overrive(string? savePath) => Override(this, savePath);

    /// <summary>Fills the gaps that a new state has, or one saved before a currency, an upgrade or a world group existed.</summary>
    public void Initialize()
    {
        // Can run repeatedly: volumes in range stay, and TryAdd and ??= leave existing values
        // alone. Create and Overwrite both end here, even when the text was missing or damaged.
        app.Initialize();
        ui.Initialize();
        notification.localNotifications ??= [];
        foreach (CurrencyType type in Enum.GetValues<CurrencyType>())
        {
            (currencies ??= []).TryAdd(type, 0);
            (totalCurrenciesGot ??= []).TryAdd(type, 0);
            (totalCurrenciesSpent ??= []).TryAdd(type, 0);
        }

        upgradeLevels ??= [];
        // Only adds, so the level of an upgrade that has left the catalogue stays in the table.
        foreach (UpgradeAsset upgrade in GameAssets.current.upgrades)
            upgradeLevels.TryAdd(upgrade.saveKey, 0);

        game.AddMissingWorldGroups();
        // Needs the catalogue's equipment lookup. The totals are not in the file, so without this
        // step equipped items would give no bonus after a load.
        player.RefreshStatsValues();
        Trace("Game Datas Initialized.");
    }

    /// <summary>
    /// Both tables are changed before the events are raised, so listeners read the new balance. The
    /// total got rises by the full amount even when the balance is at its ceiling, up to a ceiling
    /// of its own.
    /// </summary>
    public void AddCurrency(CurrencyType _type, ulong _amount, FeedbackFlags feedback = FeedbackFlags.Everything)
    {
        GameConfig.current.feedbacks.addCurrencyFeedback.PlayQueue(0, feedback);
        currencies[_type] = SaturatingAdd(currencies[_type], _amount);
        totalCurrenciesGot[_type] = SaturatingAdd(totalCurrenciesGot[_type], _amount);
        onCurrencyChanged?.Invoke(_type);
        onCurrencyAdded?.Invoke(_type, _amount);
    }

    /// <summary>A payment beyond the balance takes what there is.</summary>
    public void RemoveCurrency(
        CurrencyType _type,
        ulong _amount,
        FeedbackFlags feedback = FeedbackFlags.Everything,
        CurrencyRemoveMode _currencyRemoveMode = CurrencyRemoveMode.Spent)
    {
        GameConfig.current.feedbacks.removeCurrencyFeedback.Play(feedback);
        ulong balance = currencies[_type];
        // With a balance of 30 and a payment of 50, 30 goes to the total spent and to the event,
        // and the balance becomes 0. A plain subtraction would wrap round to a huge number, as the
        // count is unsigned.
        if (balance < _amount)
        {
            Log.Warning($"TRIED TO REMOVE MORE CURRENCY {_type} THAN POSSESSED ({balance} - {_amount})");
            totalCurrenciesSpent[_type] = SaturatingAdd(totalCurrenciesSpent[_type], balance);
            onCurrencyRemoved?.Invoke(_type, balance, _currencyRemoveMode);
            currencies[_type] = 0;
        }
        else
        {
            currencies[_type] -= _amount;
            totalCurrenciesSpent[_type] = SaturatingAdd(totalCurrenciesSpent[_type], _amount);
            onCurrencyRemoved?.Invoke(_type, _amount, _currencyRemoveMode);
        }

        onCurrencyChanged?.Invoke(_type);
    }

    public void OnMilestoneSet(string? key, int value)
    {
        // A task without a key could not be found again, so nothing is stored and no event is
        // raised.
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("Task saving has failed. Task must have a description for it to be saved. "
                + "Set a description with the SetDescriptionID extension method.");
            return;
        }

        taskSavesDictionary[key] = value;
        onMilestoneSet?.Invoke();
    }

    /// <summary>
    /// A missing key, like a null or empty one, reads as 0 and cannot be told from a stored 0.
    /// </summary>
    public int OnMilestoneRead(string? key) =>
        !string.IsNullOrEmpty(key) && taskSavesDictionary.TryGetValue(key, out int value) ? value : 0;

    /// <summary>
    /// Forgets the progress, CompletedForGood included, so the task reads 0 again. An absent key is
    /// no error, and no event is raised.
    /// </summary>
    public void OnMilestoneClear(string? key)
    {
        if (key is not null)
            taskSavesDictionary.Remove(key);
    }

    /// <summary>
    /// Replaces the progress with the marker and, unlike OnMilestoneSet, raises no event.
    /// </summary>
    public void OnTaskCompletedPermanent(string? key)
    {
        if (key is not null)
            taskSavesDictionary[key] = CompletedForGood;
    }

    /// <summary>
    /// With a data folder of /data, a.sav becomes /data/a.sav, while /data/a.sav is left as it is,
    /// so a path that was already resolved can be passed again. Without usePersistentPath the path
    /// is used as given.
    /// </summary>
    private static string ResolvePath(string? path, bool usePersistentPath)
    {
        string folder = Device.Current.DataFolder;
        path = string.IsNullOrEmpty(path) ? m_defaultSaveFile : path;
        return usePersistentPath && !path.StartsWith(folder, StringComparison.Ordinal) ? $"{folder}/{path}" : path;
    }

    /// <summary>A count at the top of its range stays there rather than wrapping round to a small one.</summary>
    private static ulong SaturatingAdd(ulong count, ulong amount) => count > ulong.MaxValue - amount ? ulong.MaxValue : count + amount;

    private static void Trace(string message)
    {
        if (IsLogged)
            Log.Info(message);
    }

    /// <summary>
    /// A source is given when the text came from a file, so that Apply can keep a damaged one. When
    /// Apply fails, the new state still holds its defaults, and Initialize completes them.
    /// </summary>
    private static GameDatas Create(string? json, SaveFile? source)
    {
        var datas = new GameDatas();
        if (json is null)
            Trace("Empty Datas Loaded.");
        else
            datas.Apply(json, source, "Datas Loaded from Json.");
        datas.Initialize();
        return datas;
    }

    /// <summary>
    /// Works on the existing object, where Create makes one. Missing text is no error: the warning
    /// about it shows only with the log switch on, and the gaps are filled all the same.
    /// </summary>
    private void Overwrite(string? json, SaveFile? source)
    {
        if (json is not null)
            Apply(json, source, "Datas Loaded with override from Json.");
        else if (IsLogged)
            Log.Warning("couldn't override datas : Json null");
        Initialize();
    }

    private void Apply(string json, SaveFile? source, string successMessage)
    {
        // The copy is taken at once because the next save to the same path would replace the
        // damaged file.
        if (SaveJson.TryApply(this, json))
            Trace(successMessage);
        else
            source?.KeepDamagedCopy();
    }

    /// <summary>The player's settings.</summary>
    public class App
    {
        public bool hapticEnabled = true;
        public float musicVolume = 1;
        public float sfxVolume = 1;

        /// <summary>Brings volumes read from a file into their range; one that is not a number is the default.</summary>
        public void Initialize()
        {
            // NaN is tested apart because Math.Clamp returns it unchanged. A stored 1.5 becomes 1
            // and -0.2 becomes 0.
            musicVolume = float.IsNaN(musicVolume) ? 1 : Math.Clamp(musicVolume, 0, 1);
            sfxVolume = float.IsNaN(sfxVolume) ? 1 : Math.Clamp(sfxVolume, 0, 1);
        }
    }

    /// <summary>The progress of the worlds and of the economy.</summary>
    public class Game
    {
        public SerializableDictionary<string, StructureSavedInfos> structureSavedInfosDictionary = [];
        public SerializableDictionary<string, ConverterSavedInfos> converterSavedInfosDictionary = [];
        /// <summary>
        /// This field and the two after it are to be changed through their properties, whose
        /// setters keep them from falling and raise the events.
        /// </summary>
        [Saved] private ulong m_converterMaxInputCapacity;
        [Saved] private ulong m_converterMaxOutputCapacity;
        [Saved] private int m_hubProgress;
        public SerializableDictionary<WorldAsset, WorldData> worldDatas = [];

        /// <summary>In the order of the catalogue's world groups.</summary>
        public List<WorldGroupData> worldGroupDataList = [];
        /// <summary>
        /// Indexes both worldGroupDataList and the catalogue's groups, which share one order.
        /// </summary>
        public int lastWorldGroupIndexSelected;
        public int lastWorldGroupUnlockedIndex;
        public int totalExpeditionCompletedAmount;
        public int entityKillCount;

        /// <summary>It only rises.</summary>
        public ulong ConverterMaxInputCapacity
        {
            get => m_converterMaxInputCapacity;
            set => Raise(ref m_converterMaxInputCapacity, value, onConverterMaxCurrencyInputAmountChange);
        }

        /// <summary>It only rises.</summary>
        public ulong ConverterMaxOutputCapacity
        {
            get => m_converterMaxOutputCapacity;
            set => Raise(ref m_converterMaxOutputCapacity, value, onConverterMaxCurrencyOutputAmountChange);
        }

        /// <summary>It only rises.</summary>
        public int HubProgress
        {
            get => m_hubProgress;
            set => Raise(ref m_hubProgress, value, onHubProgressChange);
        }

        /// <summary>The record of the current scene's world, made when it is first asked for.</summary>
        public WorldData CurrentWorldData
        {
            // Asking has a side effect: the new record joins the state and so the next save. The
            // inner assignment stores and returns one object, so what the caller changes in it is
            // kept.
            get
            {
                WorldAsset world = GameManager.Instance.WorldAsset;
                return worldDatas.TryGetValue(world, out WorldData? data) ? data : worldDatas[world] = new WorldData();
            }
        }

        /// <summary>
        /// Searches backwards from the catalogue's last index, so records beyond it are passed
        /// over: with three groups and five records, of which 0, 1 and 4 are unlocked, the answer
        /// is group 1. None unlocked gives -1, which Math.Max turns into the first group. The list
        /// must already reach that last index, which AddMissingWorldGroups sees to.
        /// </summary>
        public WorldAssetGroup LastWorldGroupAvailable =>
            Groups[Math.Max(0, worldGroupDataList.FindLastIndex(Groups.Length - 1, group => group.isUnlocked))];

        public WorldAssetGroup LastWorldGroupIndexLaunched => Groups[lastWorldGroupIndexSelected];

        private static WorldAssetGroup[] Groups => GameAssets.current.game.worldAssetGroupArray;

        /// <summary>
        /// Counts for the group that was last selected, so lastWorldGroupIndexSelected must still
        /// name it at the call. Listeners run after both counters have risen.
        /// </summary>
        public void CompleteExpedition()
        {
            totalExpeditionCompletedAmount++;
            worldGroupDataList[lastWorldGroupIndexSelected].doneCount++;
            onExpeditionComplete?.Invoke();
        }

        internal void AddMissingWorldGroups()
        {
            // The first group starts open, as a new player would otherwise have no unlocked group;
            // the others get the locked defaults of WorldGroupData.
            if (worldGroupDataList.Count == 0)
                worldGroupDataList.Add(
                    new WorldGroupData { isUnlocked = true, isGarageLvlLocked = false, isPreviousDoneCountLocked = false });
            // Appends at the end, so existing records keep their index: with three groups and one
            // record, two are added. Surplus records are kept.
            while (worldGroupDataList.Count < Groups.Length)
                worldGroupDataList.Add(new WorldGroupData());
        }

        /// <summary>
        /// An equal or lower value is ignored without an event: with 5 stored, 3 and 5 do nothing,
        /// while 6 is stored and announced. The value is stored before the event, so a listener
        /// that reads the property sees it.
        /// </summary>
        private static void Raise<T>(ref T stored, T value, Action<T>? onRaised) where T : INumber<T>
        {
            if (value <= stored)
                return;

            stored = value;
            onRaised?.Invoke(value);
        }

        public class ConverterSavedInfos
        {
            public ulong inputCurrencyAmount;
            public ulong outputCurrencyAmount;
            public TimeDatas lastSaveTimestamp = new();
        }

        public class WorldData
        {
            public int index;
            public int progression;
            public List<string> clearedSpawner = [];
            public List<string> clearedSector = [];
        }

        public class WorldGroupData
        {
            public int doneCount;
            public bool isUnlocked;
            /// <summary>
            /// True by default, like the lock after it, so a record added for a new group starts
            /// with both conditions unmet.
            /// </summary>
            public bool isGarageLvlLocked = true;
            public bool isPreviousDoneCountLocked = true;
            public float lastChestGaugeRatioInWorldSelect;
            public float lastWorldGaugeRatioInWorldSelect;

            /// <summary>Turns of the gauge that were shown: the first one, then one for each claimed chest.</summary>
            public int gaugeLoopCount;
        }
    }

    /// <summary>The player's equipment. An item is either in a slot or in the inventory.</summary>
    public class Player
    {
        /// <summary>
        /// The weapon and helper arrays below write out their four slots, so a change here has to
        /// be made there too.
        /// </summary>
        public const int SlotCount = 4;
        /// <summary>
        /// A new state has this weapon in its first slot and in the unlocked list, so the catalogue
        /// needs a weapon with this save key.
        /// </summary>
        public const string StartingWeaponKey = "playerpistol";

        public bool hasSeenIntroVideo;
        public bool hasDoneGoToExpeditionModal;
        public SerializableDictionary<GearType, Slot<Equipment>> gearEquipmentSlotDictionary =
            new(Enum.GetValues<GearType>().Select(type => KeyValuePair.Create(type, new Slot<Equipment>())));
        /// <summary>
        /// An empty slot holds null here but may come back from a file as an item without a key, so
        /// test it with Equipment.IsEmpty rather than for null.
        /// </summary>
        public Slot<Equipment>[] weaponEquipmentSlotArray = [new(new Equipment(StartingWeaponKey, 0)), new(), new(), new()];
        public Slot<Equipment>[] helperEquipmentSlotArray = [new(), new(), new(), new()];
        public List<string> unlockedWeaponList = [StartingWeaponKey];
        public List<Equipment> inventoryList = [];

        /// <summary>Not saved: it is rebuilt from the equipped items.</summary>
        public readonly StatTable sharedStatDictionary = [];

        /// <summary>
        /// The mission event comes before the item is in the list and onEquipmentAdded after it, so
        /// a listener that looks in the inventory belongs on the latter. The item starts at level
        /// 0.
        /// </summary>
        public Equipment AddEquipmentToInventory(AEquipmentData data, int rarity)
        {
            var item = new Equipment(data.saveKey, rarity);
            Equipment.RaiseByKind(data, onGetWeapon, onGetGear, onGetHelper);
            inventoryList.Add(item);
            onEquipmentAdded?.Invoke(item);
            return item;
        }

        /// <summary>
        /// Listeners are told while the item is still in the list. An item that sits in a slot is
        /// not taken out of it.
        /// </summary>
        public void RemoveEquipmentFromInventory(Equipment equipment)
        {
            equipment.NotifyDestroyed();
            inventoryList.Remove(equipment);
        }

        /// <summary>
        /// A null item is ignored; UnEquipGear is what empties a slot. The item must be gear, or
        /// GetData throws.
        /// </summary>
        public void EquipGear(GearType gearType, Equipment? equipmentData)
        {
            if (equipmentData is null)
                return;

            Fill(gearEquipmentSlotDictionary[gearType], equipmentData);
            onEquipGear.Invoke(new GearContext { gear = equipmentData.GetData<GearEquipmentData>() });
            RefreshStatsValues();
        }

        public void EquipHelper(int slot, Equipment? equipment)
        {
            if (equipment is null)
                return;

            Fill(helperEquipmentSlotArray[slot], equipment);
            onEquipHelper.Invoke(new HelperContext { helper = equipment.GetData<HelperEquipmentData>() });
            RefreshStatsValues();
        }

        /// <summary>
        /// The stats are rebuilt before the events, so listeners to the slot change already read
        /// totals that include the new weapon.
        /// </summary>
        public void EquipWeapon(int slot, Equipment? equipment)
        {
            if (equipment is null)
                return;

            Fill(weaponEquipmentSlotArray[slot], equipment);
            RefreshStatsValues();
            onPlayerWeaponSlotChanged?.Invoke(slot);
            onEquipWeapon.Invoke(new WeaponContext { weapon = equipment.GetData<WeaponEquipmentData>() });
        }

        /// <summary>
        /// Takes the item from the slot itself, so an empty slot adds nothing to the inventory.
        /// </summary>
        public void UnEquipGear(GearType gearType)
        {
            Slot<Equipment> slot = gearEquipmentSlotDictionary[gearType];
            if (!Equipment.IsEmpty(slot.Content))
                inventoryList.Add(slot.Content);
            slot.Content = null;
            RefreshStatsValues();
        }

        /// <summary>
        /// Unlike UnEquipGear, it moves the item it is given, so the caller must pass the one that
        /// the slot holds.
        /// </summary>
        public void UnEquipWeapon(int slot, Equipment? equipment)
        {
            if (equipment is null)
                return;

            inventoryList.Add(equipment);
            weaponEquipmentSlotArray[slot].Content = null;
            RefreshStatsValues();
            onPlayerWeaponSlotChanged?.Invoke(slot);
        }

        public void UnlockWeapon(WeaponEquipmentData newWeapon)
        {
            if (!unlockedWeaponList.Contains(newWeapon.saveKey))
                unlockedWeaponList.Add(newWeapon.saveKey);
        }

        /// <summary>
        /// Gives the lowest free index, or false with -1 in slot, which must then not be used as an
        /// index.
        /// </summary>
        public bool TryGetFreeWeaponSlot(out int slot) => (slot = FirstFree(weaponEquipmentSlotArray)) >= 0;

        /// <summary>
        /// The number is a position among the dictionary's values, not a GearType.
        /// </summary>
        public bool TryGetFreeGearSlot(out int slot) => (slot = FirstFree(gearEquipmentSlotDictionary.Values)) >= 0;

        public void RefreshStatsValues()
        {
            // Starts from empty because each item just adds its share: without the clearing, a
            // second call would count everything twice.
            sharedStatDictionary.Clear();
            Slot<Equipment>[] slots = [.. gearEquipmentSlotDictionary.Values, .. weaponEquipmentSlotArray, .. helperEquipmentSlotArray];
            // Passing this player matters while a state is being loaded, when the current one may
            // be another.
            foreach (Equipment item in ItemsIn(slots))
                item.ProcessStatsFromEquipment(this);
            onStatsRefreshed?.Invoke();
        }

        /// <summary>The equipped items' total; without any, 1 for a multiplier and 0 for a sum.</summary>
        public float TryGetSharedValue(StatsGroup statsGroup, CalculMethod calculMethod) =>
            sharedStatDictionary.TryGetValue(statsGroup, out Dictionary<CalculMethod, float>? totals)
                ? totals[calculMethod]
                : calculMethod == CalculMethod.Multiply ? 1 : 0;

        /// <summary>
        /// Sums come before multipliers: a base of 10 with 5 added and a multiplier of 1.2 gives
        /// 18, not 17.
        /// </summary>
        public float GetProcessValueWithShared(float baseValue, StatsGroup statsGroup) =>
            (baseValue + TryGetSharedValue(statsGroup, CalculMethod.Add)) * TryGetSharedValue(statsGroup, CalculMethod.Multiply);

        internal static IEnumerable<Equipment> ItemsIn(IEnumerable<Slot<Equipment>> slots) =>
            slots.Select(slot => slot.Content).OfType<Equipment>().Where(item => !Equipment.IsEmpty(item));

        private static int FirstFree(IReadOnlyList<Slot<Equipment>> slots)
        {
            for (int i = 0; i < slots.Count; i++)
            {
                if (Equipment.IsEmpty(slots[i].Content))
                    return i;
            }

            return -1;
        }

        // The old item goes in before the new one comes out, so that equipping an item again does not duplicate it.
        private void Fill(Slot<Equipment> slot, Equipment item)
        {
            if (!Equipment.IsEmpty(slot.Content))
                inventoryList.Add(slot.Content);
            inventoryList.Remove(item);
            slot.Content = item;
        }
    }

    /// <summary>One owned item. Two items are the same only when they are one object.</summary>
    public class Equipment(string dataSaveKey, int rarity)
    {
        public string dataSaveKey = dataSaveKey;
        /// <summary>
        /// Indexes the catalogue's rarityGroups and is also the number of secondary stats that are
        /// open.
        /// </summary>
        public int rarity = rarity;
        public int level;

        /// <summary>Not saved: it is rebuilt while the item is equipped.</summary>
        public readonly StatTable localStats = [];

        // For the JSON reader.
        private Equipment() : this("", 0) { }

        public event Action? onUpgradeLevel;

        /// <summary>Raised when fusing consumes the item.</summary>
        public event Action? onDestroyed;

        /// <summary>Items with equal keys can be fused.</summary>
        public string FuseKey => rarity + dataSaveKey;

        /// <summary>
        /// The cap comes from the rarity's group, so a higher rarity lets a full item rise again
        /// where its group allows more levels.
        /// </summary>
        public bool IsLevelMax => level >= GameAssets.current.game.rarityGroups[rarity].levelMax;

        /// <summary>
        /// The price of the level to come: at level 3 this is GetPrice(4).
        /// </summary>
        private ulong NextLevelPrice => GetData<AEquipmentData>().mainStat.GetPrice(level + 1);

        private string Category => GetData<AEquipmentData>() switch
        {
            WeaponEquipmentData => "weapon",
            GearEquipmentData => "gear",
            HelperEquipmentData => "helper",
            _ => "unknown",
        };

        /// <summary>
        /// Whether a slot's content stands for no item. An empty slot is read back from the file as an item without a key.
        /// </summary>
        public static bool IsEmpty([NotNullWhen(false)] Equipment? content) => string.IsNullOrEmpty(content?.dataSaveKey);

        /// <summary>Adds a stat to a table. Multipliers are summed too, from 1: they never multiply each other.</summary>
        public static void SortStat(Stat stat, int rarity, int level, StatTable table)
        {
            // Both totals are made together, so TryGetSharedValue can index either one once the
            // group exists. Multipliers of 0.2 and 0.3 give 1 + 0.2 + 0.3 = 1.5, where 1.2 times
            // 1.3 would give 1.56.
            if (!table.TryGetValue(stat.group, out Dictionary<CalculMethod, float>? totals))
                table[stat.group] = totals = new() { [CalculMethod.Add] = 0, [CalculMethod.Multiply] = 1 };
            totals[stat.calculMethod] += stat.GetValue(rarity, level);
        }

        /// <summary>
        /// Throws for a key that the catalogue lacks or a kind that does not match. Use TryGetData
        /// where a save may name equipment that is no longer there.
        /// </summary>
        public T GetData<T>() where T : AEquipmentData => (T)GameAssets.current.equipmentDictionary[typeof(T)][dataSaveKey];

        public bool TryGetData<T>([NotNullWhen(true)] out T? value) where T : AEquipmentData =>
            (value = GameAssets.current.FindEquipment<T>(dataSaveKey)) is not null;

        /// <summary>
        /// The maximum is tested first, so no price is asked for beyond the last level.
        /// </summary>
        public bool CanBeUpgraded() => !IsLevelMax && current.currencies[CurrencyType.SoftCurrency] >= NextLevelPrice;

        /// <summary>Does not test the balance: ask <see cref="CanBeUpgraded"/> first.</summary>
        public void UpgradeLevel()
        {
            if (IsLevelMax)
                return;

            // Paid before the level rises, because NextLevelPrice depends on the level. The stats
            // are rebuilt before onUpgradeLevel and the mission event, so their listeners read
            // totals for the new level.
            current.RemoveCurrency(CurrencyType.SoftCurrency, NextLevelPrice);
            level++;
            current.player.RefreshStatsValues();
            onUpgradeLevel?.Invoke();
            RaiseByKind(GetData<AEquipmentData>(), onUpgradeWeapon, onUpgradeGear, onUpgradeHelper);
            OrvalisEvents.Upgrade(dataSaveKey, Category, level);
        }

        /// <summary>
        /// With five rarity groups the last rarity is 4, and a call there does nothing. No currency
        /// is taken. The rebuild is needed because stat values are computed from the rarity and one
        /// more secondary stat may open.
        /// </summary>
        public void UpgradeRarity()
        {
            if (rarity >= GameAssets.current.game.rarityGroups.Length - 1)
                return;

            rarity++;
            current.player.RefreshStatsValues();
            OrvalisEvents.UpgradeRarity(dataSaveKey, Category, rarity);
        }

        /// <summary>
        /// Adds the item's open stats to its own table and to its wearer's, who is the current player unless one is given.
        /// </summary>
        public void ProcessStatsFromEquipment(Player? wearer = null)
        {
            // Cleared before the lookup, so that an item whose key is unknown keeps no old stats.
            // The shared table is not cleared here: RefreshStatsValues does that, and a call
            // outside it adds the item's shared stats a second time.
            localStats.Clear();
            if (!TryGetData(out AEquipmentData? data))
                return;

            StatTable shared = (wearer ?? current.player).sharedStatDictionary;
            // An entry left empty has no group to file its value under.
            IEnumerable<Stat> open = data.secondaryStat.Take(rarity).Where(stat => stat.group is not null);
            // The main stat counts at any rarity. Secondary ones open in their listed order:
            // rarity 0 has none, rarity 2 the first two.
            foreach (Stat stat in open.Prepend(data.mainStat))
                SortStat(stat, rarity, level, stat.local ? localStats : shared);
        }

        /// <summary>
        /// A weapon's value of a stat, with the bonuses of everything that is equipped. Its own table holds only its damage.
        /// </summary>
        public float GetValueFromLocalAndGlobal(float baseValue, StatsGroup statsGroup) =>
            current.player.GetProcessValueWithShared(baseValue, statsGroup);

        /// <summary>
        /// The definition's runtime type picks one of the three events; any other kind raises none.
        /// </summary>
        internal static void RaiseByKind(AEquipmentData data, MissionEvent onWeapon, MissionEvent onGear, MissionEvent onHelper)
        {
            switch (data)
            {
                case WeaponEquipmentData weapon: onWeapon.Invoke(new WeaponContext { weapon = weapon }); break;
                case GearEquipmentData gear: onGear.Invoke(new GearContext { gear = gear }); break;
                case HelperEquipmentData helper: onHelper.Invoke(new HelperContext { helper = helper }); break;
            }
        }

        internal void NotifyDestroyed() => onDestroyed?.Invoke();

        /// <summary>
        /// An event can be assigned only inside its own class, so outside code has to drop the
        /// listeners through here.
        /// </summary>
        internal void ClearListeners() => (onUpgradeLevel, onDestroyed) = (null, null);
    }

    public class UI
    {
        /// <summary>The names of the buttons whose free rewarded offer was used.</summary>
        public List<string> fakeRVUsedList = [];
        public bool isFPSCounterVisible;

        public void Initialize() => fakeRVUsedList ??= [];

        /// <summary>
        /// Keeps a name at most once, because Remove takes out a single occurrence and a second one
        /// would leave the offer marked as used.
        /// </summary>
        public void SetFakeRVSeen(string btnName, bool seen)
        {
            if (!seen)
                fakeRVUsedList.Remove(btnName);
            else if (!IsFakeRVAlreadySeen(btnName))
                fakeRVUsedList.Add(btnName);
        }

        public bool IsFakeRVAlreadySeen(string btnName) => fakeRVUsedList.Contains(btnName);
    }

    public class Input
    {
        [Saved] private bool m_visibleJoystick;

        public bool isJoystickVisible => m_visibleJoystick;

        /// <summary>
        /// Setting the value it already has raises no event.
        /// </summary>
        public void SetJoystickVisibility(bool visible)
        {
            if (visible == m_visibleJoystick)
                return;

            m_visibleJoystick = visible;
            onJoystickVisibilityUpdated?.Invoke();
        }
    }

    public class Meta;

    public class Notification
    {
        /// <summary>The device's identifier of each scheduled notification.</summary>
        public SerializableDictionary<string, int> localNotifications = [];
        public bool enableNotifications = true;
    }

    /// <summary>What analytics must remember from one run to the next.</summary>
    public class Events
    {
        /// <summary>
        /// Set by SetCurrentAd and reset by ClearCurrentAd. If it is true after a load, the state
        /// was saved between the two calls, so the end of that ad was not recorded.
        /// </summary>
        public bool wasWatchingAd;
        public AdsManager.AdType currentAdType;
        public string currentAdPlacement = "";
        public bool wasInLevel;
        public int levelStartedAmount;
        public int levelNumber;
        public string levelName = "";
        public string levelType = "normal";
        public string gameMode = "classic";
        public string levelDifficulty = "";
        public bool isRandomLevel;
        public int levelLoop = -1;
        public long levelStartedTimestamp;
        public int currentTutorialStep = -1;
        public bool isInTutorialStep;
        public int currentLevelStep = -1;
        public bool isInLevelStep;
        public StringHashset currentMissions = [];
        public StringHashset checkpointsDone = [];

        public void SetCurrentAd(AdsManager.AdType adType, string placement) =>
            (currentAdPlacement, currentAdType, wasWatchingAd) = (placement, adType, true);

        public void ClearCurrentAd() => wasWatchingAd = false;

        /// <summary>
        /// Replaces the whole description of the level and starts its clock at the call.
        /// ClearCurrentLevel lowers just the flag, so the description can still be read afterwards.
        /// </summary>
        public void SetCurrentLevel(
            int lvNumber, string lvName, string lvType, string lvGameMode, string lvDiff, bool isRandomLv, int lvLoop)
        {
            (levelNumber, levelName, levelType, gameMode) = (lvNumber, lvName, lvType, lvGameMode);
            (levelDifficulty, isRandomLevel, levelLoop) = (lvDiff, isRandomLv, lvLoop);
            wasInLevel = true;
            levelStartedTimestamp = TimeManager.GetTimestamp();
        }

        public void ClearCurrentLevel() => wasInLevel = false;

        /// <summary>A set of strings that saves itself as an array.</summary>
        public class StringHashset : HashSet<string>, ISaveCallbacks
        {
            /// <summary>
            /// The form in which the set is saved: copied from it before writing and dropped after
            /// loading. At run time the set's own contents count, so do not read this.
            /// </summary>
            [Saved] private string[]? m_keys;

            public void OnBeforeSave() => m_keys = [.. this];

            public void OnAfterLoad()
            {
                if (m_keys is null)
                    return;

                // Cleared first, so that loading over a filled set replaces it instead of merging
                // the two. Without an array in the text, the return above leaves the set as it
                // was.
                Clear();
                UnionWith(m_keys);
                m_keys = null;
            }
        }
    }

    /// <summary>The player's answers about consent.</summary>
    public class GDPR
    {
        public bool GDPRAccepted;
        /// <summary>
        /// Kept apart from ATTAccepted so that a refusal can be told from no answer yet.
        /// </summary>
        public bool ATTAnswered;
        public bool ATTAccepted;
    }
}
