/*
 * Shows one world group and plays the steps that lift its locks. UpdateLockStatusInstant brings
 * the view in line with the saved state, and LaunchUnlockAnimation starts the first step that is
 * due: the previous group's requirement, the garage requirement, or the unlock itself. The two
 * requirement routines go through ContinueChain to look for more, and the chain ends in
 * FinishChain, which calls onAnyUnlockAnimationFinished, so a caller sets that action before
 * launching.
 */
namespace Korvex.UI;

/// <summary>One world group in the selection strip: its picture, locks, labels and gauge. Its animations lift the saved locks.</summary>
public class WorldGroupDiorama : Component
{
    private const string SilhouetteProperty = "_SilouhetteLerp";
    private const float LockLinePause = 0.7f;
    private const float UnlockStepPause = 0.5f;
    private const float FlashDuration = 0.3f;
    private const float FlashPause = 0.33f;
    private const float RevealDuration = 1;
    private const float LabelPause = 0.4f;
    private const float ShinePause = 0.1f;

    public static readonly MissionEvent onClearWorldGroup = new(ContextType.WorldGroup);

    /// <summary>Runs once, when the running chain of unlock animations ends.</summary>
    public Action? onAnyUnlockAnimationFinished;

    [Authored] internal WorldAssetGroup m_worldGroupInfo = null!;
    [Authored] internal UiImage m_dioramaMainIconImg = null!;
    [Authored] internal UiImage m_dioramaAdditiveImg = null!;
    [Authored] internal RectTransformAnimation m_dioramaRectAnim = null!;
    [Authored] internal ImageEmitter[] m_unlockParticles = [];
    [Authored] internal OutlineFilter m_dioramaOutlineFilter = null!;
    [Authored] internal GlowFilter m_dioramaGlowFilter = null!;
    [Authored] internal UiText m_nameText = null!;
    [Authored] internal ScaleWithScroll m_scaleWithScroll = null!;
    [Authored] internal DioramaLockLine m_previousDoneCountLockLine = null!;
    [Authored] internal DioramaLockLine m_garageLevelLockLine = null!;
    [Authored] internal RectTransformAnimation m_lockPadAnim = null!;
    [Authored] internal ImageEmitter m_lockpadParticles = null!;
    [Authored] internal UiImage m_titleLabelImg = null!;
    [Authored] internal ARectTransformVisibility[] m_labelRTVArrray = [];
    [Authored] internal RectTransformAnimation m_labelShineAnim = null!;
    [Authored] internal ARectTransformVisibility m_completedRtv = null!;
    [Authored] internal RoundedImage m_completedLabelImg = null!;
    [Authored] internal WorldGroupLvlGauge m_worldGroupLvlGauge = null!;

    /// <summary>
    /// The view's copy of the group's unlocked state, which keeps labels and gauge hidden while
    /// false. UpdateLockStatusInstant refreshes it and the unlock animation sets it.
    /// </summary>
    private bool m_isUnlocked;

    public WorldGroupLvlGauge WorldGroupLvlGauge => m_worldGroupLvlGauge;

    public UiImage DioramaMainIconImg => m_dioramaMainIconImg;

    public WorldAssetGroup WorldGroupInfo => m_worldGroupInfo;

    public GameDatas.Game.WorldGroupData WorldGroupData => m_worldGroupInfo.WorldGroupData;

    public UpgradeAsset ExpeditionStructureUpgradeAsset => GameAssets.current.game.expeditionStructureUpgradeAsset;

    public WorldAssetGroup NextWorldAssetGroup
    {
        get
        {
            if (GroupAt(1) is { } next)
                return next;

            // The last group answers with itself after the error, so callers get a usable group
            // and not null.
            Log.Error("index out of range, index " + m_worldGroupInfo.index + " is the last world Index", this);
            return m_worldGroupInfo;
        }
    }

    /// <summary>Authoring: dresses the diorama as a group, and gives it its place in the strip.</summary>
    public void InitInEditor(int index, WorldAssetGroup worldGroupInfo, UiRect scrollingParent)
    {
        m_worldGroupInfo = worldGroupInfo;
        // ScaleWithScroll works out its centred position from this index when it is created, so
        // the index has to be stored beforehand.
        m_scaleWithScroll.index = index;
        m_scaleWithScroll.scrollingParent = scrollingParent;
        m_nameText.Text = worldGroupInfo.displayName;
        m_titleLabelImg.Color = worldGroupInfo.titleLabelColor;
        m_completedLabelImg.Color = worldGroupInfo.completedLabelBackColor;
        m_completedLabelImg.OutlineColor = worldGroupInfo.completedLabelBackOutlineColor;
        m_dioramaMainIconImg.Sprite = m_dioramaAdditiveImg.Sprite = worldGroupInfo.dioramaSprite;
    }

    public void UpdateLockStatusInstant()
    {
        WorldAssetGroup group = m_worldGroupInfo;
        m_isUnlocked = group.IsUnlocked;
        m_lockPadAnim.Owner.Active = !m_isUnlocked;

        // The first group has no predecessor to name, so it takes the general wording.
        string previousRequirement = GroupAt(-1) is { } previous ? previous.displayName + " Completed" : "Previous World Completed";
        // Group indices count from 0 but garage levels from 1: the group at index 2 asks for level
        // 3.
        string garageRequirement = "Garage " + GameConfig.current.ui.levelPrefix + (group.index + 1) + " Required";
        ShowLockLine(m_previousDoneCountLockLine, previousRequirement, WorldGroupData.isPreviousDoneCountLocked);
        ShowLockLine(m_garageLevelLockLine, garageRequirement, WorldGroupData.isGarageLvlLocked);
        SetSilhouette(m_isUnlocked ? 0 : 1);

        // A gauge that has yet to move starts from the ratio and the level that were shown last.
        m_worldGroupLvlGauge.SetRewardOf(group, group.doneCountRewardInterval);
        // With 5 expeditions done and the gauge still to move, the level passed is 4.
        m_worldGroupLvlGauge.SetValue(group.GetlastGaugeRatio(), group.DoneCount - (group.HasGaugeToUpdate() ? 1 : 0), true);
    }

    /// <summary>
    /// The labels need an unlocked group, and the completed badge also needs a completed one. A
    /// null duration leaves the speed to the elements.
    /// </summary>
    public void TrySetLabelVisible(bool isHighlighted, bool instant)
    {
        bool visible = isHighlighted && m_isUnlocked;
        m_labelRTVArrray.SetVisible(visible, instant ? 0 : null);
        m_completedRtv.SetVisible(visible && m_worldGroupInfo.WorldAlreadyCompleted(), instant);
    }

    public void TrySetGaugeVisible(bool isHighlighted, bool instant) =>
        m_worldGroupLvlGauge.SetVisible(isHighlighted && m_isUnlocked, instant);

    /// <summary>
    /// One step starts per call, and the requirements come before the unlock itself. When nothing
    /// is due the chain must still finish, or whoever waits for the callback would never go on.
    /// </summary>
    public void LaunchUnlockAnimation()
    {
        if (m_worldGroupInfo.PreviousDoneCountLockCanBeRemoved())
            StartRoutine(UnlockPreviousDoneLockLineCR());
        else if (m_worldGroupInfo.GarageLockCanBeRemoved())
            StartRoutine(UnlockGarageLockLineCR());
        else if (m_worldGroupInfo.CanBeUnlocked())
            StartRoutine(UnlockDioramaCR());
        else
            FinishChain();
    }

    /// <summary>
    /// Gives null before the first group and after the last, which callers use to detect either
    /// end.
    /// </summary>
    private WorldAssetGroup? GroupAt(int offset) =>
        GameAssets.current.game.worldAssetGroupArray.ElementAtOrDefault(m_worldGroupInfo.index + offset);

    /// <summary>
    /// The group's unlocked state hides the whole line, while the single lock's flag only decides
    /// its tick.
    /// </summary>
    private void ShowLockLine(DioramaLockLine line, string requirement, bool locked)
    {
        line.lineText.Text = requirement;
        line.rtv.SetVisible(!m_isUnlocked, instant: true);
        line.SetLocked(locked, true);
    }

    /// <summary>
    /// At 1 the silhouette is full and the outline gone; at 0.25 the outline is at 0.75. The value
    /// is written to the material, so dioramas sharing one would change together.
    /// </summary>
    private void SetSilhouette(float amount)
    {
        m_dioramaMainIconImg.Material!.SetFloat(SilhouetteProperty, amount);
        m_dioramaOutlineFilter.Strength = 1 - amount;
    }

    private void SetGlow(float amount)
    {
        m_dioramaGlowFilter.Strength = amount;
        m_dioramaAdditiveImg.Color = Color.White.WithAlpha(amount);
    }

    private IEnumerator<Wait> UnlockPreviousDoneLockLineCR()
    {
        // The saved flag is cleared before the first wait, so a routine cut short still leaves
        // this requirement lifted.
        WorldGroupData.isPreviousDoneCountLocked = false;
        m_previousDoneCountLockLine.SetLocked(false, false);
        yield return Wait.RealSeconds(LockLinePause);

        // The event names the previous group, whose completion lifted this lock, and not the group
        // shown here.
        if (GroupAt(-1) is { } previous)
            onClearWorldGroup.Invoke(new WorldGroupContext { worldGroup = previous });
        ContinueChain();
    }

    private IEnumerator<Wait> UnlockGarageLockLineCR()
    {
        WorldGroupData.isGarageLvlLocked = false;
        m_garageLevelLockLine.SetLocked(false, false);
        yield return Wait.RealSeconds(LockLinePause);

        ContinueChain();
    }

    private IEnumerator<Wait> UnlockDioramaCR()
    {
        m_lockPadAnim.DoAnchorPos();
        yield return Wait.RealSeconds(UnlockStepPause);

        m_lockPadAnim.Owner.Active = false;
        m_lockpadParticles.Restart();
        m_previousDoneCountLockLine.rtv.SetVisible(false);
        m_garageLevelLockLine.rtv.SetVisible(false);
        yield return Wait.RealSeconds(UnlockStepPause);

        m_dioramaRectAnim.DoPunchScale();
        Array.ForEach(m_unlockParticles, particles => particles.Restart());
        // The flash takes 0.3 s and the pause 0.33 s, so it is over before the reveal starts
        // writing the same glow.
        Tween.Value(0, 1, FlashDuration, SetGlow).Eased(Ease.Linear).InRealTime();
        yield return Wait.RealSeconds(FlashPause);

        // Running from 1 down to 0 lets one value fade the glow and lift the silhouette: at 0.4
        // the glow is 0.4 and the outline 0.6.
        Tween.Value(1, 0, RevealDuration, amount =>
        {
            SetGlow(amount);
            SetSilhouette(amount);
        }).Eased(Ease.OutQuad).InRealTime();
        // Shorter than the 1 s reveal, so the labels come in over its last half.
        yield return Wait.RealSeconds(UnlockStepPause);

        // The saved flag is set only after the reveal has begun, so a routine stopped earlier
        // leaves the group locked. It also has to precede the two calls below, which show nothing
        // while m_isUnlocked is false.
        m_isUnlocked = WorldGroupData.isUnlocked = true;
        TrySetLabelVisible(true, false);
        TrySetGaugeVisible(true, false);
        yield return Wait.RealSeconds(LabelPause);

        m_labelShineAnim.DoAnchorPos();
        yield return Wait.RealSeconds(ShinePause);

        FinishChain();
    }

    private void ContinueChain()
    {
        if (m_worldGroupInfo.HasUnlockOrRewardAnimationToShow(true))
            LaunchUnlockAnimation();
        else
            FinishChain();
    }

    private void FinishChain()
    {
        // The action is cleared before it runs, because it may set up another chain, and clearing
        // afterwards would wipe the new action.
        Action? finished = onAnyUnlockAnimationFinished;
        onAnyUnlockAnimationFinished = null;
        finished?.Invoke();
    }
}
