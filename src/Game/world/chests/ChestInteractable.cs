/*
 * Rolls a chest's loot on start and spawns it after a delay once the chest is opened. Init stores
 * the roll and tints the visual with its rarity, so the look matches what DropLoot later spawns. A
 * player gets there through InteractPredicate and Interact, which calls Open.
 */
namespace Korvex;

/// <summary>A chest that rolls its loot when the level starts, and drops it once the player has stood still beside it.</summary>
public class ChestInteractable : ATimedInteractable
{
    private const float OpeningDuration = 1;

    public static readonly MissionEvent onOpenChestMissionEvent = new(ContextType.Chest);

    [Authored] internal StaticMissionTarget m_missionTarget = null!;
    [Authored] internal Lootable m_loot = null!;
    private Lootable.Result m_lootResult;
    private bool m_hasInteracted;
    private bool m_isOpen;

    public override void Init()
    {
        base.Init();
        m_lootResult = m_loot.Calculate(1);
        ((ChestInteractableVisual)m_visual).SetRarity(GameAssets.current.game.rarityGroups[m_lootResult.equipmentRarity]);
        RefreshVisual();
    }

    public override void OnInteractorZoneEnter(Entity _a)
    {
        // While m_canInteract is false, as it is after Open, entering or leaving the zone does not
        // reach the base handlers.
        if (m_canInteract)
            base.OnInteractorZoneEnter(_a);
    }

    public override void OnInteractorZoneExit(Entity _a)
    {
        if (m_canInteract)
            base.OnInteractorZoneExit(_a);
        // Leaving clears both flags even on an opened chest; m_canInteract still makes
        // InteractPredicate refuse it.
        m_doesNeedToExitToInteract = m_hasInteracted = false;
    }

    public override void Interact(InteractData _data)
    {
        VibrationManager.Haptic(HapticPreset.LightImpact, false);
        base.Interact(_data);
        m_hasInteracted = m_doesNeedToExitToInteract = true;
        Open();
    }

    public override bool InteractPredicate(Entity _entity) =>
        !IsMoving(_entity) && m_canInteract && !m_doesNeedToExitToInteract && !m_hasInteracted;

    /// <summary>Starts the opening, once. It needs no interaction.</summary>
    public void Open()
    {
        if (m_isOpen)
            return;

        (m_isOpen, m_canInteract) = (true, false);
        // The flags are set before the routine starts, so a second call returns early and the loot
        // drops once.
        StartRoutine(DropLoot());
    }

    /// <summary>
    /// The &amp;= can only clear the flag: a failed try while moving drops the need to exit, and
    /// one while standing keeps it.
    /// </summary>
    public override void OnEntityInteractionFailure(Entity _entity) => m_doesNeedToExitToInteract &= !IsMoving(_entity);

    protected virtual void RefreshVisual() { }

    protected override void OnCreate() => m_missionTarget.context.GetCurrentContext<ChestContext>()!.lootable = m_loot;

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }

    private IEnumerator<Wait> DropLoot()
    {
        yield return Wait.Seconds(OpeningDuration);
        m_missionTarget.SetAsDisable();
        onOpenChestMissionEvent.Invoke(new ChestContext { lootable = m_loot });
        foreach ((CurrencyType currency, ulong amount) in m_lootResult.currencies)
            GameManager.SpawnCurrencies(currency, amount, transform.Position, GameManager.LootPickupCount);
        // The roll may hold no equipment, and then only currencies drop.
        if (m_lootResult.equipment is { } equipment)
            GameManager.SpawnEquipment(equipment, m_lootResult.equipmentRarity, transform.Position);
    }
}
