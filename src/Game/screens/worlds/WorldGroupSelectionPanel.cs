/*
 * Scrolls through the world groups, launches an expedition in the highlighted one, and first plays
 * saved progress that has not been shown. When the panel opens, it jumps to the last selected
 * group and calls TryLaunchUnlockAnimation, which finds a pending group, scrolls there and starts
 * a routine that leads back to the same call, until nothing is left and the player gets the
 * buttons. A drag takes its own path, from OnBeginScroll and OnEndScroll through a tweened
 * slowdown to Snap. Both paths share m_currentHighlightedIndex, which Select clamps and saves.
 */
namespace Korvex.UI;

/// <summary>The strip of world groups from which an expedition is launched. It first plays whatever progress is still to be shown.</summary>
public class WorldGroupSelectionPanel : AUIPanel
{
    /// <summary>
    /// Equal to what FindIndex returns on a miss, so search results can be compared with it
    /// directly.
    /// </summary>
    private const int NoIndex = -1;
    private const float SnapDistance = 100;
    private const float ArrivedSqrDistance = 1e-10f;
    private const float LaunchFadeDelay = 1;
    private const float FullGaugePause = 1;
    private const float GaugeHidePause = 0.4f;
    private const float GaugeShowPause = 0.3f;
    private const float NextGroupPause = 0.2f;

    public static readonly MissionEvent onGoToExpedition = new(ContextType.Expedition);

    /// <summary>One for each group, in the catalogue's order.</summary>
    [Authored] internal List<WorldGroupDiorama> m_worldGroupDioramaList = [];

    [Authored] internal FluidTurfBackground m_fluidBack = null!;
    [Authored] internal float m_fluidBackChangeDuration = 0.3f;
    [Authored] internal float m_fluidBackIncDuration = 1;
    [Authored] internal ScrollView m_scrollRect = null!;
    [Authored] internal UiRect m_scrollingContainerRectTfm = null!;
    [Authored] internal Draggable m_scrollRectEndDraggable = null!;
    [Authored] internal float m_scrollDuration = 0.7f;
    [Authored] internal float m_reduceScrollDuration = 0.4f;
    [Authored] internal float m_snapDuration = 0.3f;
    [Authored] internal float m_elementWidth = 1242;
    [Authored] internal float m_gaugeFillDelay = 0.5f;
    [Authored] internal LinearLayout m_horizonLayout = null!;
    [Authored] internal KorvexButton m_closeBtn = null!;
    [Authored] internal KorvexButton m_fightBtn = null!;

    /// <summary>The invitation to drag the strip, put away while the launch tutorial holds the strip still.</summary>
    [Authored] internal SceneObject m_dragHintGO = null!;

    private bool m_scrollIsDragged;
    /// <summary>
    /// The group whose animation is pending or playing. NoIndex means that none is, and only then
    /// does the player get control.
    /// </summary>
    private int m_animationToShowWorldIndex = NoIndex;
    private int m_currentHighlightedIndex;
    private Tween? m_snapTween;
    private Tween? m_scrollTween;
    private bool m_isSlowingDown;
    private Vector2 m_scrollTargetPos;

    /// <summary>Raised just before the world changes.</summary>
    public static event Action? onExpeditionLaunched;

    public WorldGroupDiorama CurrentHighlightedDiorama => m_worldGroupDioramaList[m_currentHighlightedIndex];

    /// <summary>
    /// Valid only while an animation is pending; with NoIndex the list access throws.
    /// </summary>
    public WorldGroupDiorama HasUnlockToShowDiorama => m_worldGroupDioramaList[m_animationToShowWorldIndex];

    /// <summary>
    /// The drag handlers check this too, so a drag is ignored while the scroll view is off.
    /// </summary>
    public bool CanScroll
    {
        get => m_scrollRect.Enabled;
        set => m_scrollRect.Enabled = value;
    }

    /// <summary>
    /// m_snapTween holds first the slowdown and then the snap, so the strip counts as moving
    /// through both. Scripted moves use m_scrollTween and are not counted.
    /// </summary>
    public bool IsStopped => !m_scrollIsDragged && !m_snapTween.IsAlive;

    private int LastIndex => m_worldGroupDioramaList.Count - 1;

    private float ScrollX => m_scrollingContainerRectTfm.AnchoredPosition.X;

    /// <summary>
    /// The strip moves left as the index grows, hence the minus: at X = -1500 and a width of 1242,
    /// 1.21 rounds to group 1. The result can lie outside the list, so it goes through Select.
    /// </summary>
    private int NearestIndex => (int)Math.Round((double)(-ScrollX / m_elementWidth));

    public void SetCanClick(bool canClick) => CanClick = canClick;

    public override void OnLoad()
    {
        base.OnLoad();
        foreach (WorldGroupDiorama diorama in m_worldGroupDioramaList)
        {
            // The silhouette is a value of the material, and each diorama has its own.
            diorama.DioramaMainIconImg.Material = diorama.DioramaMainIconImg.Material!.Copy();
            // Has to follow the copy, because it writes the silhouette into the material.
            diorama.UpdateLockStatusInstant();
        }
    }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_closeBtn.SetVisible(false, 0);
        m_fightBtn.SetVisible(false, 0);
        // Undoes the launch tutorial's hiding of the hint, so the next showing starts with it.
        m_dragHintGO.Active = true;
    }

    public void OnClickClose() => UIManager.Instance.OpenPanelWithFade<GamePanel>(FadeEffect.FreezeScreen);

    public void LaunchExpedition()
    {
        CanClick = false;
        // The highlighted index is used on the catalogue directly, which relies on the diorama
        // list having the same order.
        WorldAssetGroup group = gameAssets.game.worldAssetGroupArray[m_currentHighlightedIndex];
        WorldAsset world = group.GetWorldAsset();
        onExpeditionLaunched?.Invoke();
        EntityManager.player?.Owner.Active = false;
        GameManager.ChangeWorld(world, LaunchFadeDelay);
        onGoToExpedition.Invoke(new ExpeditionContext { name = world.sceneName, worldGroup = group });
        UIManager.Instance.OpenPanelWithFade<GamePanel>(FadeEffect.FreezeScreen);
    }

    /// <param name="duration">Seconds of the move; 0 jumps.</param>
    /// <param name="onComplete">Runs on arrival.</param>
    /// <param name="worldIndex">The group to go to; -1 keeps the highlighted one.</param>
    public void MoveScrollToCurrentWorldIndex(float duration, Action? onComplete = null, int worldIndex = NoIndex)
    {
        // Acts on whichever diorama is current, so it must come before Select; afterwards the old
        // group would keep its labels and gauge.
        DropHighlight();
        if (worldIndex != NoIndex)
            Select(worldIndex);

        m_scrollTween.Kill();
        m_scrollTargetPos = PositionOf(m_currentHighlightedIndex);
        // A strip already at its target takes the instant path as well, so onComplete still runs
        // without a tween.
        if (duration != 0 && Vector2.DistanceSquared(m_scrollingContainerRectTfm.AnchoredPosition, m_scrollTargetPos) >= ArrivedSqrDistance)
        {
            m_scrollTween = m_scrollingContainerRectTfm.TweenAnchoredPosition(m_scrollTargetPos, duration)
                .Eased(Ease.OutQuad)
                .InRealTime()
                .OnComplete(() => Arrive(instant: false, onComplete));
            return;
        }

        m_scrollingContainerRectTfm.AnchoredPosition = m_scrollTargetPos;
        Arrive(instant: true, onComplete);
    }

    public void OnBeginScroll()
    {
        if (!CanScroll)
            return;

        // A new drag ends any slowdown. If the flag stayed set, the next release would return
        // early and the strip would not snap.
        m_isSlowingDown = false;
        m_scrollIsDragged = true;
        m_snapTween.Kill();
        DropHighlight();
    }

    public void OnEndScroll()
    {
        if (!CanScroll)
            return;

        m_scrollIsDragged = false;
        ReduceScrollRectVelocityUntilSnap();
    }

    /// <summary>Plays the next pending animation, which ends by calling this again; with none left, hands over to the player.</summary>
    public void TryLaunchUnlockAnimation()
    {
        // The animation just played may have changed the saved locks or gauges, so the dioramas
        // are brought up to date before the next search.
        foreach (WorldGroupDiorama diorama in m_worldGroupDioramaList)
            diorama.UpdateLockStatusInstant();

        SetUnlockToShowIndex();
        if (m_animationToShowWorldIndex != NoIndex)
        {
            StartChestOrUnlockAnimation();
            return;
        }

        // Only now: the tutorial's modal would cover the chest popup, and an animation could take its button away.
        CheckTutorial(0);
        HandOverToPlayer();
    }

    public void CheckTutorial(int missionIndexOffset)
    {
        if (ScreenTutorials.MainQuestMission(missionIndexOffset) is { } mission)
            GoToExpeditionTutorial(mission);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_scrollRectEndDraggable.onBeginDrag += OnBeginScroll;
        m_scrollRectEndDraggable.onEndDrag += OnEndScroll;
        m_closeBtn.onClick += OnClickClose;
        m_fightBtn.onClick += LaunchExpedition;
    }

    protected override void OnStart()
    {
        // Leaves enough room to centre the last group: on a screen 2000 wide, an element of 1242
        // gives 1000 - 621 = 379.
        int roomForLastGroup = (int)(UIManager.Instance.ScreenWidthScaled * 0.5f - m_elementWidth * 0.5f);
        m_horizonLayout.Padding = m_horizonLayout.Padding with { Right = roomForLastGroup };
    }

    protected override void OnShowStarted()
    {
        // The strip is laid out late in the frame, and the scroll view would pull a position beyond a strip not yet laid
        // out back towards its start.
        UiLayout.Refresh(m_scrollingContainerRectTfm.transform);
        m_animationToShowWorldIndex = NoIndex;
        StartRoutine(ScrollUpdateCR());
        // With a duration of 0 the selection and highlight are settled at once, before the next
        // call looks for a pending group and may scroll away.
        MoveScrollToCurrentWorldIndex(0, null, gameData.game.lastWorldGroupIndexSelected);
        TryLaunchUnlockAnimation();
    }

    protected override void OnShowFinished()
    {
        // With an animation pending, the player gets control from TryLaunchUnlockAnimation once
        // the last one has played.
        if (m_animationToShowWorldIndex == NoIndex)
            HandOverToPlayer();
    }

    /// <summary>The previous group's completion leads straight to this lock, unless the game was closed in between.</summary>
    private static bool HasLeftoverLock(WorldAssetGroup group) =>
        group.index > 0
        && gameAssets.game.worldAssetGroupArray[group.index - 1].WorldAlreadyCompleted()
        && group.PreviousDoneCountLockCanBeRemoved();

    /// <summary>
    /// Restarts the gauge empty, aimed at the next chest. Both callers hide the gauge beforehand,
    /// so the drop to 0 is not seen.
    /// </summary>
    private static void StartChestGauge(WorldGroupDiorama diorama)
    {
        diorama.WorldGroupLvlGauge.SetReward(true, diorama.WorldGroupInfo.NextChestDoneCountNeeded(0));
        diorama.WorldGroupLvlGauge.SetValue(0, diorama.WorldGroupInfo.DoneCount, true);
    }

    /// <summary>
    /// Group 2 is centred at X = -2484 for a width of 1242.
    /// </summary>
    private Vector2 PositionOf(int index) => new(-m_elementWidth * index, 0);

    /// <summary>
    /// The highlighted index is set only here, which keeps it equal to the saved one and inside the
    /// list: in a list of 4, an index of 5 becomes 3.
    /// </summary>
    private void Select(int index) => gameData.game.lastWorldGroupIndexSelected = m_currentHighlightedIndex = Math.Clamp(index, 0, LastIndex);

    /// <summary>
    /// Can run twice during one showing, from its start and its end. During a drag the fight button
    /// stays hidden, and Snap brings it back.
    /// </summary>
    private void HandOverToPlayer()
    {
        CanClick = true;
        m_closeBtn.SetVisible(true);
        TrySetVisibleFightBtn(!m_scrollIsDragged, false);
    }

    /// <summary>
    /// A locked group does not get the button, whatever the caller asks for.
    /// </summary>
    private void TrySetVisibleFightBtn(bool highlighted, bool instant) =>
        m_fightBtn.SetVisible(highlighted && CurrentHighlightedDiorama.WorldGroupInfo.IsUnlocked, instant ? 0 : null);

    private void SetCurrentDioramaHighlighted(bool highlighted, bool instant)
    {
        CurrentHighlightedDiorama.TrySetGaugeVisible(highlighted, instant);
        CurrentHighlightedDiorama.TrySetLabelVisible(highlighted, instant);
    }

    private void DropHighlight()
    {
        SetCurrentDioramaHighlighted(false, false);
        TrySetVisibleFightBtn(false, false);
    }

    private void Arrive(bool instant, Action? onComplete = null)
    {
        SetCurrentDioramaHighlighted(true, instant);
        // Takes the ratio shown last and not the current one, so arriving does not give away
        // progress that is still to be animated.
        m_fluidBack.SetFill(CurrentHighlightedDiorama.WorldGroupData.lastWorldGaugeRatioInWorldSelect,
            instant ? 0 : m_fluidBackChangeDuration, false);
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> ScrollUpdateCR()
    {
        while (CanvasEnabled)
        {
            // X falls as the strip advances, so this catches the last group's position and
            // anything beyond it, and stops the momentum there.
            if (CanScroll && ScrollX <= PositionOf(LastIndex).X)
                m_scrollRect.Velocity = Vector2.Zero;
            yield return Wait.NextFrame;
        }
    }

    private void ReduceScrollRectVelocityUntilSnap()
    {
        if (m_isSlowingDown)
            return;

        m_isSlowingDown = true;
        m_snapTween.Kill();
        Vector2 velocity = m_scrollRect.Velocity;
        // Tweens a local copy of the release velocity towards zero, and SlowDownTo applies each
        // step. InQuint changes little at first, so the strip glides before it brakes.
        m_snapTween = Tween.To(() => velocity, SlowDownTo, Vector2.Zero, m_reduceScrollDuration).Eased(Ease.InQuint).InRealTime()
            .OnComplete(Snap);
    }

    private void SlowDownTo(Vector2 velocity)
    {
        // Chosen again at each step, so the distance below is measured to the group that is
        // nearest now.
        Select(NearestIndex);
        // Braking ends early close to a group or at the start of the strip. With a width of 1242,
        // X = -1300 is 58 from group 1, under the limit of 100, so it snaps.
        if (MathF.Abs(ScrollX - PositionOf(m_currentHighlightedIndex).X) < SnapDistance || ScrollX >= 0)
        {
            m_scrollRect.Velocity = Vector2.Zero;
            Snap();
        }
        else
        {
            m_scrollRect.Velocity = velocity;
        }
    }

    private void Snap()
    {
        // The slowdown lives in the same field, and left alive it would keep calling SlowDownTo
        // while the snap moves the strip.
        m_snapTween.Kill();
        Select(NearestIndex);
        m_snapTween = m_scrollingContainerRectTfm.TweenAnchoredPosition(PositionOf(m_currentHighlightedIndex), m_snapDuration)
            .Eased(Ease.OutQuad)
            .InRealTime()
            .OnComplete(OnSnapFinished);
        // Lets the next release start a slowdown of its own.
        m_isSlowingDown = false;
        TrySetVisibleFightBtn(true, false);
        // Called as the snap begins and not when it ends, so labels, gauge and background change
        // while the strip settles.
        Arrive(instant: false);
    }

    private void OnSnapFinished()
    {
        m_scrollRect.Velocity = Vector2.Zero;
        m_snapTween.Kill();
    }

    private void SetUnlockToShowIndex()
    {
        // Gauges come first across the whole list: one pending in group 3 plays before an unlock
        // in group 1.
        m_animationToShowWorldIndex = m_worldGroupDioramaList.FindIndex(diorama => diorama.WorldGroupInfo.HasGaugeToUpdate());
        if (m_animationToShowWorldIndex == NoIndex)
        {
            m_animationToShowWorldIndex = m_worldGroupDioramaList.FindIndex(diorama =>
                diorama.WorldGroupInfo.HasUnlockOrRewardAnimationToShow(false) || HasLeftoverLock(diorama.WorldGroupInfo));
        }
    }

    private void StartChestOrUnlockAnimation()
    {
        WorldGroupDiorama diorama = HasUnlockToShowDiorama;
        WorldAssetGroup group = diorama.WorldGroupInfo;
        // A pending gauge goes first, so its fill is seen before the chest or completion it leads
        // to. Calling an iterator method runs none of its body, so the chosen routine starts only
        // when AtPendingGroup waits for it, after the scroll.
        StartRoutine(AtPendingGroup(
            group.HasGaugeToUpdate() ? AnimateGaugeProgressionCR(diorama)
            : group.HasChestClaimable() ? ShowChestCompleteCR(diorama)
            : group.HasCompleteTurfToShow() ? ShowTurfCompletedCR(diorama)
            : ShowDioramaUnlockAnimationCR()));
    }

    private IEnumerator<Wait> AtPendingGroup(IEnumerator<Wait> animation)
    {
        if (m_animationToShowWorldIndex != m_currentHighlightedIndex)
        {
            // The index is selected at once but the strip needs the whole duration to get there,
            // which the wait below covers.
            MoveScrollToCurrentWorldIndex(m_scrollDuration, null, m_animationToShowWorldIndex);
            yield return Wait.RealSeconds(m_scrollDuration);
        }

        yield return Wait.For(animation);
    }

    private IEnumerator<Wait> AnimateGaugeProgressionCR(WorldGroupDiorama diorama)
    {
        yield return Wait.RealSeconds(m_gaugeFillDelay);

        WorldAssetGroup group = diorama.WorldGroupInfo;
        float ratio = group.GetCurrentGaugeRatio(0);
        // A completed group only moves its chest ratio. Before completion the ratio also drives
        // the background, and Arrive reads the saved value on later visits.
        if (group.WorldAlreadyCompleted())
        {
            diorama.WorldGroupData.lastChestGaugeRatioInWorldSelect = ratio;
        }
        else
        {
            diorama.WorldGroupData.lastWorldGaugeRatioInWorldSelect = ratio;
            m_fluidBack.SetFill(ratio, m_fluidBackIncDuration, true);
        }

        // The ratio is saved before the fill starts, because the callback refreshes the dioramas
        // and searches for the next pending step.
        diorama.WorldGroupLvlGauge.SetValue(ratio, group.DoneCount, false, TryLaunchUnlockAnimation);
    }

    private IEnumerator<Wait> ShowChestCompleteCR(WorldGroupDiorama diorama)
    {
        // Called directly to celebrate a full gauge; with no callback, this routine decides what
        // comes next.
        diorama.WorldGroupLvlGauge.OnFillComplete();
        yield return Wait.RealSeconds(FullGaugePause);

        diorama.WorldGroupLvlGauge.SetVisible(false, false);
        diorama.WorldGroupData.gaugeLoopCount++;
        UIManager.Instance.OpenPopup<ChestPopup>()?.Init(diorama.WorldGroupInfo);
        // Gives the popup a frame to become active before the wait below asks whether there is
        // one.
        yield return Wait.NextFrame;
        yield return Wait.While(UIManager.Instance.HaveAnActivePopup);

        StartChestGauge(diorama);
        diorama.WorldGroupData.lastChestGaugeRatioInWorldSelect = 0;
        yield return Wait.For(ShowGaugeAndGoOn(diorama));
    }

    private IEnumerator<Wait> ShowTurfCompletedCR(WorldGroupDiorama diorama)
    {
        diorama.WorldGroupLvlGauge.OnFillComplete();
        diorama.WorldGroupData.gaugeLoopCount++;
        OrvalisEvents.WorldComplete(diorama.WorldGroupInfo);
        yield return Wait.RealSeconds(FullGaugePause);

        // Completing a group leads straight to the next group's locks. The last group has none
        // after it, so it turns to its own chest gauge.
        if (m_currentHighlightedIndex < LastIndex)
        {
            MoveScrollToCurrentWorldIndex(m_scrollDuration, null, m_currentHighlightedIndex + 1);
            // Covers the scroll and a short rest: 0.7 + 0.2 = 0.9 s with the default duration.
            yield return Wait.RealSeconds(m_scrollDuration + NextGroupPause);
            yield return Wait.For(ShowDioramaUnlockAnimationCR());
            yield break;
        }

        diorama.TrySetLabelVisible(true, false);
        diorama.WorldGroupLvlGauge.SetVisible(false, false);
        yield return Wait.RealSeconds(GaugeHidePause);

        StartChestGauge(diorama);
        yield return Wait.For(ShowGaugeAndGoOn(diorama));
    }

    private IEnumerator<Wait> ShowGaugeAndGoOn(WorldGroupDiorama diorama)
    {
        yield return Wait.NextFrame;
        diorama.WorldGroupLvlGauge.SetVisible(true, false);
        yield return Wait.RealSeconds(GaugeShowPause);
        // Closes the loop: the search runs again and either plays another step or hands over.
        TryLaunchUnlockAnimation();
    }

    private IEnumerator<Wait> ShowDioramaUnlockAnimationCR()
    {
        yield return Wait.NextFrame;
        // Read only now, after any scroll has selected the right group. The diorama drops the
        // action each time a chain ends, so it is set anew for each launch.
        CurrentHighlightedDiorama.onAnyUnlockAnimationFinished = TryLaunchUnlockAnimation;
        CurrentHighlightedDiorama.LaunchUnlockAnimation();
    }

    private void GoToExpeditionTutorial(MissionInfo mission)
    {
        WorldAssetGroup? destination = ScreenTutorials.GuidedDestination(mission);
        int index = m_worldGroupDioramaList.FindIndex(diorama => diorama.WorldGroupInfo == destination);
        // With no destination, or one that is not in the strip, the selection stays as it is and
        // no tutorial starts.
        if (index == NoIndex)
            return;

        MoveScrollToCurrentWorldIndex(0, null, index);
        // The move has just hidden the button along with the old highlight, so it is shown again,
        // without a fade, before the tutorial uses it.
        TrySetVisibleFightBtn(true, true);
        m_dragHintGO.Active = false;
        ScreenTutorials.StartLaunchTutorial(m_fightBtn);
    }
}
