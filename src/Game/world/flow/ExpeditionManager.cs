namespace Korvex;

/// <summary>Runs an expedition: brings the player in, tallies kills and loot, and ends at the exit or the player's death.</summary>
public class ExpeditionManager : Singleton<ExpeditionManager>
{
    private const float ExitFadeDelay = 1;
    private const float LastKillTimeScale = 0.1f;
    private const float LastKillSlowDownDuration = 0.2f;
    private const float LastKillHoldDuration = 1;

    [Authored] internal PlayerStartPoint m_startPoint = null!;
    [Authored] internal VehicleAnimation m_entryVehicleAnimation = null!;
    [Authored] internal VehicleAnimation m_exitVehicleAnimation = null!;
    [Authored] internal TimeInteractable m_exitInteractable = null!;

    /// <summary>Shown behind the result panel when the level is left by the exit.</summary>
    [Authored] internal SceneObject m_exitScene = null!;
    private readonly Dictionary<CurrencyType, ulong> m_totalLootRecoltedDictionary = [];
    private readonly List<GameDatas.Equipment> m_totalEquipmentRecoltedList = [];
    private int m_totalEntity;
    private int m_totalEntityKilled;
    private Sector[] m_allGroups = [];
    private bool m_hasEnded;

    private static bool IsPlayerAlive => !EntityManager.player.GetModule<DestructibleEM>()!.IsDead;

    public void Exit()
    {
        if (!IsPlayerAlive)
            return;

        m_exitVehicleAnimation.DoExit(null);
        EntityManager.player.Owner.Active = false;
        FadeManager.FadeIn(ExitFadeDelay, () =>
        {
            m_exitScene.Active = true;
            Terminate();
            FadeManager.FadeOut(0, null);
        });
    }

    /// <summary>Ends the level, once, and opens the result panel.</summary>
    public void Terminate()
    {
        if (m_hasEnded)
            return;

        m_hasEnded = true;
        float clearRate = m_totalEntity == 0 ? 0 : (float)m_totalEntityKilled / m_totalEntity;
        var result = new ExpeditionResult(IsPlayerAlive, m_totalLootRecoltedDictionary, m_totalEquipmentRecoltedList, clearRate);

        // Before the analytics event, which reports the new counts.
        if (result.didPlayerSurvive)
            GameDatas.current.game.CompleteExpedition();
        OrvalisEvents.Level(result.didPlayerSurvive);
        UIManager.Instance.OpenPanel<ExpeditionResultPanel>(0, false, true, false, false, true).Init(result);
    }

    public void OnEntityKilled()
    {
        if (++m_totalEntityKilled >= m_totalEntity)
            TimeManager.BulletTime(LastKillTimeScale, LastKillSlowDownDuration, LastKillHoldDuration);
    }

    public void OnCurrencyAdded(CurrencyType _currency, ulong _amount) =>
        m_totalLootRecoltedDictionary[_currency] = m_totalLootRecoltedDictionary.GetValueOrDefault(_currency) + _amount;

    public void OnEquipmentAddedToInventory(GameDatas.Equipment _equipment) => m_totalEquipmentRecoltedList.Add(_equipment);

    protected override void OnCreate()
    {
        base.OnCreate();
        GameDatas.onCurrencyAdded += OnCurrencyAdded;
        GameDatas.onEquipmentAdded += OnEquipmentAddedToInventory;
        Sector.onEntityKilled += OnEntityKilled;
        m_exitInteractable.onInteract += Exit;
    }

    protected override void OnStart() => StartRoutine(BeginLevel());

    protected override void OnDestroy()
    {
        GameDatas.onCurrencyAdded -= OnCurrencyAdded;
        GameDatas.onEquipmentAdded -= OnEquipmentAddedToInventory;
        Sector.onEntityKilled -= OnEntityKilled;
        m_exitInteractable.onInteract -= Exit;
    }

    private IEnumerator<Wait> BeginLevel()
    {
        m_exitVehicleAnimation.DoArrival(null);
        m_entryVehicleAnimation.DoArrival(DropOffPlayer);
        m_allGroups = [.. Scenes.FindAll<Sector>()];

        // The sectors count their entities in their own start hooks.
        yield return Wait.NextFrame;
        m_totalEntity += m_allGroups.Sum(sector => sector.TotalEntity);
    }

    /// <summary>
    /// A level that keeps none of its cleared sectors comes back whole, so its quest begins again with it. Coming home
    /// forgets the milestone too; this is for a first level that the app left midway, and that starts again after a restart.
    /// </summary>
    private static void RestartQuestWithLevel()
    {
        WorldAsset world = GameManager.Instance.WorldAsset;
        if (!world.saveProgression && world.missionLibrairy is { } library)
            GameDatas.current.taskSavesDictionary.Remove(library.Name);
    }

    private void DropOffPlayer()
    {
        m_startPoint.SetPlayerStart();
        RestartQuestWithLevel();
        MainQuestManager.Instance.StartMainQuests();
        m_entryVehicleAnimation.DoExit(null);
    }

    /// <summary>What a level was worth. The two tallies are the manager's own, so a late pickup still shows in them.</summary>
    public readonly record struct ExpeditionResult(
        bool didPlayerSurvive,
        Dictionary<CurrencyType, ulong> currencyGatheredDictionary,
        List<GameDatas.Equipment> totalEquipmentRecoltedList,
        float clearRate);
}
