namespace Korvex;

/// <summary>The flow of one world scene: spawns the player, counts progress, drops loot and changes to other worlds.</summary>
public class GameManager : Singleton<GameManager>
{
    /// <summary>How many pickups share a currency that an enemy or a chest drops.</summary>
    public const int LootPickupCount = 3;

    private const float DropRadius = 2;
    private const float DropRestHeight = 0.15f;
    private const float DropJumpPower = 2;
    private const float ShortestDrop = 0.5f;
    private const float LongestDrop = 1;

    public static readonly MissionEvent onChangingWorldMissionEvent = new(ContextType.World);

    [Authored] internal WorldAsset m_worldAsset = null!;
    [Authored] internal FactionData m_defaultOpponentFaction = null!;
    private int m_progress;
    private GameState m_gameState = GameState.Menu;

    public static event Action? onProgress;

    public static event Action<GameState>? onStateExit;

    public static event Action<GameState>? onStateEnter;

    public static event Action? onChangingWorld;

    public enum GameState
    {
        None,
        Menu,
        Game,
        Win,
        Lose,
    }

    public WorldAsset WorldAsset => m_worldAsset;

    public FactionData DefaultOpponentFaction => m_defaultOpponentFaction;

    /// <summary>The sectors cleared during this visit.</summary>
    public int Progress => m_progress;

    public GameState State
    {
        get => m_gameState;
        set
        {
            if (value == m_gameState)
                return;

            onStateExit?.Invoke(m_gameState);
            m_gameState = value;
            onStateEnter?.Invoke(value);
        }
    }

    /// <summary>Drops an amount as a number of pickups, which it returns; the last one carries the remainder.</summary>
    public static List<CurrencyCollectible> SpawnCurrencies(CurrencyType _type, ulong _moneyLoot, Vector3 _position, int _howManyVisual)
    {
        List<CurrencyCollectible> pickups = [];
        if (_moneyLoot == 0 || _howManyVisual < 1)
            return pickups;

        (ulong share, ulong remainder) = Math.DivRem(_moneyLoot, (ulong)_howManyVisual);
        for (int i = 1; i <= _howManyVisual; i++)
        {
            CurrencyCollectible pickup = CurrencyCollectible.Take(_type, i == _howManyVisual ? share + remainder : share, _position);
            Toss(pickup.transform, _position);
            pickups.Add(pickup);
        }

        return pickups;
    }

    public static EquipmentCollectible SpawnEquipment(AEquipmentData _equipment, int _rarity, Vector3 _position)
    {
        EquipmentCollectible pickup = EquipmentCollectible.Take(_equipment, _rarity, _position);
        Toss(pickup.transform, _position);
        return pickup;
    }

    public static void ChangeWorld(WorldAsset _world, float _delay)
    {
        FadeManager.isChangingWorld = true;
        CameraManager.Instance.SetLock(false);
        CameraManager.Instance.CancelAllTargetsExceptPlayer();
        onChangingWorldMissionEvent.Invoke(new WorldContext { world = _world });
        onChangingWorld?.Invoke();
        UIManager.Instance.HideTopCanvas<MissionTopCanvas>();
        FadeManager.FadeIn(_delay, () => LoadWorld(_world));
    }

    public void OnPrgress()
    {
        m_progress++;

        // Cleared spawners never come back, so the saved count must go on from where it was.
        if (m_worldAsset.saveProgression)
            GameDatas.current.game.CurrentWorldData.progression++;
        onProgress?.Invoke();
    }

    public void OnPlayerDeath(DestructibleEM.DamageInfos _infos)
    {
        // The defeat screen would stay open over the next world, where a new player is alive.
        if (FadeManager.isChangingWorld)
            return;

        if (m_worldAsset.worldType == WorldAsset.WorldType.Expedition)
            ExpeditionManager.Instance.Terminate();
        else
            StartRoutine(OfferRevive());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayerStartPoint.ForgetPriorities();
        Sector.onAnySectorCleared += OnPrgress;
        EntityManager.SpawnPlayer().GetModule<DestructibleEM>()!.onDeath += OnPlayerDeath;
        if (m_worldAsset.worldType == WorldAsset.WorldType.Expedition)
            EntityManager.SpawnHelpers();
    }

    protected override void OnDestroy() => Sector.onAnySectorCleared -= OnPrgress;

    /// <summary>Waits for an open screen to be left: its tutorial's modal would cover the popup, and its buttons lead to other worlds.</summary>
    private static IEnumerator<Wait> OfferRevive()
    {
        while (UIManager.Instance.currentPanel is not GamePanel { CanClick: true } || FadeManager.isChangingWorld)
            yield return Wait.NextFrame;
        UIManager.Instance.OpenPopup<LosePopup>(0, false);
    }

    private static void Toss(Transform pickup, Vector3 from)
    {
        Vector3 landing = from + (Rng.InUnitCircle * DropRadius).OnGround + Vector3.UnitY * DropRestHeight;
        pickup.TweenJump(landing, DropJumpPower, 1, Rng.Range(ShortestDrop, LongestDrop)).Eased(Ease.Linear).InRealTime();
    }

    private static void LoadWorld(WorldAsset world)
    {
        CameraManager.Instance.ClearTargets();
        ObjectsPooling.Instance.DiscardEverything();
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Load(world.sceneName);
    }

    private static void OnSceneLoaded(SceneDefinition scene)
    {
        Scenes.Loaded -= OnSceneLoaded;
        FadeManager.isChangingWorld = false;
        CameraManager.Instance.SetLock(true);
        if (Instance.WorldAsset.missionLibrairy!.startMainQuestFromStart)
            MainQuestManager.Instance.StartMainQuests();

        // A desktop window seldom loses focus, so a world change is the save a player can count on. The old world is gone
        // with all it was paying, nothing of the new one has run yet, and the screen is still covered.
        ApplicationManager.Instance.SaveApplication();
        FadeManager.FadeOut(0, null);
    }
}
