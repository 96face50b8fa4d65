/*
 * Wraps one context together with its kind, so that filters and targets can pass any context
 * around as a single type. SetContext records the kind and stores the context in the field for it;
 * GetCurrentContext reads the kind back to choose the same field. The typed getter and the config
 * lookup both build on that, so they answer null when the kind and the stored context do not fit.
 */
namespace Korvex.Mission;

/// <summary>Holds one context of any kind. Only the field that <see cref="contextType"/> names has meaning.</summary>
public class GenericContext
{
    public ContextType contextType;

    /// <summary>
    /// A new kind needs a field here, a case in SetContext and an arm in GetCurrentContext; without
    /// them its context is dropped and reads as null.
    /// </summary>
    private CurrencyContext? m_currencyContext;
    private StructureContext? m_structureContext;
    private WorldContext? m_worldContext;
    private WeaponContext? m_weaponContext;
    private EntityContext? m_entityContext;
    private ExpeditionContext? m_expeditionContext;
    private SectorContext? m_sectorContext;
    private UpgradeAssetContext? m_upgradeAssetContext;
    private InteractableContext? m_interactableContext;
    private GearContext? m_gearContext;
    private HelperContext? m_helperContext;
    private PanelContext? m_panelContext;
    private ChestContext? m_chestContext;
    private WorldGroupContext? m_worldGroupContext;

    /// <summary>
    /// Takes the kind from the context itself, so the two cannot disagree as they can in a direct
    /// SetContext call.
    /// </summary>
    public static GenericContext Of(Context context) => new GenericContext().SetContext(context, context.Kind);

    public GenericContext SetContext<T>(T _context, ContextType _type) where T : Context?
    {
        // The kind is recorded even if the context turns out to be null or of another class. On
        // reuse, the field of the former kind keeps its value but is no longer read.
        contextType = _type;
        // None, Everything and combined flags have no case: nothing is stored, and
        // GetCurrentContext returns null for them.
        switch (_type)
        {
            // The cast gives null on a mismatch instead of throwing, so a WorldContext passed as
            // Currency leaves an empty currency field.
            case ContextType.Currency: m_currencyContext = _context as CurrencyContext; break;
            case ContextType.Structure: m_structureContext = _context as StructureContext; break;
            case ContextType.World: m_worldContext = _context as WorldContext; break;
            case ContextType.Weapon: m_weaponContext = _context as WeaponContext; break;
            case ContextType.Entity: m_entityContext = _context as EntityContext; break;
            case ContextType.Expedition: m_expeditionContext = _context as ExpeditionContext; break;
            case ContextType.Sector: m_sectorContext = _context as SectorContext; break;
            case ContextType.UpgradeAsset: m_upgradeAssetContext = _context as UpgradeAssetContext; break;
            case ContextType.Interactable: m_interactableContext = _context as InteractableContext; break;
            case ContextType.Gear: m_gearContext = _context as GearContext; break;
            case ContextType.Helper: m_helperContext = _context as HelperContext; break;
            case ContextType.Panel: m_panelContext = _context as PanelContext; break;
            case ContextType.Chest: m_chestContext = _context as ChestContext; break;
            case ContextType.WorldGroup: m_worldGroupContext = _context as WorldGroupContext; break;
        }

        return this;
    }

    public Context? GetCurrentContext() => contextType switch
    {
        ContextType.Currency => m_currencyContext,
        ContextType.Structure => m_structureContext,
        ContextType.World => m_worldContext,
        ContextType.Weapon => m_weaponContext,
        ContextType.Entity => m_entityContext,
        ContextType.Expedition => m_expeditionContext,
        ContextType.Sector => m_sectorContext,
        ContextType.UpgradeAsset => m_upgradeAssetContext,
        ContextType.Interactable => m_interactableContext,
        ContextType.Gear => m_gearContext,
        ContextType.Helper => m_helperContext,
        ContextType.Panel => m_panelContext,
        ContextType.Chest => m_chestContext,
        ContextType.WorldGroup => m_worldGroupContext,
        _ => null,
    };

    /// <summary>
    /// Null also when the held context is of another class, which is how IsContextMatching in the
    /// context classes turns down foreign kinds.
    /// </summary>
    public T? GetCurrentContext<T>() where T : Context => GetCurrentContext() as T;

    public ContextConfig? GetCurrentContextConfig() => GetContextInfo()?.ConfigFor(GetCurrentContext());

    /// <summary>
    /// Null when there is no library, no entry for the kind, or no info in the entry.
    /// </summary>
    protected ContextInfo? GetContextInfo() =>
        GameConfig.current.mission.contextInfoLibrairy?.contextConfigDictionary.GetValueOrDefault(contextType)?.contextInfo;
}
