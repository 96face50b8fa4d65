namespace Orvalis.Tests;

/// <summary>
/// Plays the real game as a player does: it reads the mission and the screen, and acts only through pointer and key events.
/// It keeps no plan, so it can take up a game at any point. It watches no video.
/// </summary>
public sealed class Bot
{
    private const int DeathsBeforeAnEasierGroup = 2;

    private readonly Hands m_hands;
    private readonly Wardrobe m_wardrobe;
    private readonly Errands m_errands;
    private MissionController? m_quest;
    private int m_deathsInARow;

    /// <param name="host">A game that has not started a quest yet.</param>
    /// <param name="afterFrame">Runs after every frame, and may throw to end the play.</param>
    /// <param name="buysUpgrades">False for a player who never raises an item's level unless a mission says so.</param>
    /// <param name="style">How well it plays; flawlessly when not given.</param>
    public Bot(HeadlessHost host, Action afterFrame, bool buysUpgrades = true, PlayStyle? style = null)
        : this(new Hands(host, afterFrame), buysUpgrades, style) { }

    public Bot(Hands hands, bool buysUpgrades = true, PlayStyle? style = null)
    {
        m_hands = hands;
        m_wardrobe = new Wardrobe(m_hands, () => Mission, buysUpgrades);
        m_errands = new Errands(m_hands, m_wardrobe, () => m_quest, style);
        MissionController.onMissionControllerStart += quest => m_quest = quest;
        DestructibleEM.onAnyEntityDeath += death => m_deathsInARow += death.entityTargeted == EntityManager.player ? 1 : 0;
    }

    /// <summary>The button that a tutorial's hand points at, if one does where it can be seen.</summary>
    public static KorvexButton? TutorialTarget =>
        TaskManager.Instance.Exists() && TaskManager.Instance.m_taskTutorialUI is { IsSetAside: false } overlay
        && overlay.m_handHotspot.target is { } rect && rect.Exists()
            ? rect.Owner.FindInParents<KorvexButton>()
            : null;

    private MissionInfo? Mission => m_quest?.missionEvent is null ? null : m_quest.currentMission!.missionInfo;

    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            Act();
            m_hands.Wait(0.1f);
        }
    }

    private void Act()
    {
        if (!LoadingManager.despawned)
            AcceptConsent();
        else if (TutorialTarget is { } pointedAt)
            m_hands.TryClick(pointedAt);
        else if (Legs.CanPlay)
            m_errands.Act();
        else
            ActOnScreen(UIManager.Instance.activePopup, UIManager.Instance.currentPanel);
    }

    private void AcceptConsent()
    {
        if (Scenes.Find<GDPRPopup>() is { } consent)
            m_hands.TryClick(consent.m_acceptBtn);
    }

    private void ActOnScreen(AUIPopup? popup, AUIPanel? panel)
    {
        m_hands.StandStill();
        switch (popup ?? (AUIWindow?)panel)
        {
            case LosePopup lose:
                m_hands.TryClick(((NextOnlyBtnGroup)lose.m_btnGroup).m_nextBtn);
                break;
            case ChestPopup chest:
                m_hands.TryClick(chest.m_continueBtn);
                break;
            case ExpeditionResultPanel results:
                if (m_hands.TryClick(results.m_continueBtn) && !EntityManager.player.GetModule<DestructibleEM>()!.IsDead)
                    m_deathsInARow = 0;
                break;
            case UpgradeBuildingPanel building:
                m_hands.TryClick(building.m_tapToCloseBtn);
                break;
            case InventoryPanel or EquipmentPopup:
                m_wardrobe.Act();
                break;
            case WorldGroupSelectionPanel selection:
                Choose(selection);
                break;
        }
    }

    private void Choose(WorldGroupSelectionPanel selection)
    {
        if (!Hands.CanClick(selection.m_closeBtn))
            return;

        // What the panel has just shown may have completed the mission, and the next one may be at home.
        if (Mission is null && GameDatas.current.OnMilestoneRead(Quests.Hub.Name) >= 0)
        {
            m_hands.TryClick(selection.m_closeBtn);
            return;
        }

        int hardest = Array.FindLastIndex(WorldGroups.All, group => group.IsUnlocked);
        int wanted = Math.Max(0, m_deathsInARow >= DeathsBeforeAnEasierGroup ? hardest - 1 : hardest);
        int shown = GameDatas.current.game.lastWorldGroupIndexSelected;
        if (shown == wanted)
            m_hands.TryClick(selection.m_fightBtn);
        else
            m_hands.Swipe(shown < wanted ? -0.8f : 0.8f);
    }
}
