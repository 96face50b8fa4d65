/*
 * Plays at random on top of a Sitting, to bring out faults that depend on timing. Play draws
 * rounds of weighted moves and calls Recover after each, while Fidget only clicks; both loop
 * forever, and the caller's condition has to end them. Moves let time pass through Hands, and
 * OnFrame, hooked to the sitting's Stepped event, adds stray clicks, answers videos and checks
 * that the quest goes on. Choices are drawn from the one Random passed in, so their order matters
 * when a seed is to be repeated.
 */
namespace Orvalis.Tests;

/// <summary>
/// A random player. Stretches of the bot and of walks to the pads take it to every screen, and between and during those it clicks,
/// drags, presses keys and leaves the window at the worst moments.
/// </summary>
internal sealed class Monkey
{
    /// <summary>
    /// Exclusive, as the upper bound of Random.Next: a burst has 2 to 11 clicks.
    /// </summary>
    private const int LongestBurst = 12;
    /// <summary>
    /// Scales down the stray clicks while the player can walk: at 0.1 per frame, 0.005 remain, or
    /// about one in 200 frames.
    /// </summary>
    private const double CalmInPlay = 0.05;
    private const double LongestRecovery = 120;
    private const double LongestPauseBetweenMissions = 20;

    private readonly Sitting m_sitting;
    private readonly Random m_random;
    private readonly Legs m_legs;
    private readonly (int Weight, Action Move)[] m_moves;
    /// <summary>
    /// Null before a quest starts and after its last mission, when no next mission is due.
    /// </summary>
    private MissionController? m_quest;
    /// <summary>
    /// The chance of a stray click in each frame. It stays zero under Fidget and is set to zero for
    /// Recover.
    /// </summary>
    private double m_twitchesPerFrame;
    private double m_secondsWithoutMission;
    private int m_videosAnswered;

    public Monkey(Sitting sitting, Random random)
    {
        (m_sitting, m_random, m_legs) = (sitting, random, new Legs(sitting.Hands));
        // The weights add up to 92, so ClickButton is about one move in three and Die about one in
        // 92.
        m_moves =
        [
            (30, ClickButton), (10, Hammer), (6, HoldButton), (4, ClickAnywhere), (6, Drag), (2, TurnWheel), (4, PressKeys),
            (3, ToggleFocus), (8, Idle), (5, WalkToPad), (8, JumpBetweenPads), (5, LetBotPlay), (1, Die),
        ];
        sitting.Stepped += OnFrame;
        // Only quests that start after this point are seen, so the monkey must be made before the
        // one it is to watch.
        MissionController.onMissionControllerStart += quest =>
        {
            m_quest = quest;
            quest.onAllMissionEnded += () => m_quest = null;
        };
    }

    private GameHost Game => m_sitting.Game;

    private Hands Hands => m_sitting.Hands;

    /// <summary>Never ends by itself. After each round of random moves, the bot must find its way back to free play.</summary>
    public void Play()
    {
        Action[] deck = [.. m_moves.SelectMany(move => Enumerable.Repeat(move.Move, move.Weight))];
        while (true)
        {
            m_twitchesPerFrame = Pick([0, 0.01, 0.1]);
            // Draws 10 to 79 moves with replacement, so the same move may come several times in a
            // row.
            foreach (Action move in m_random.GetItems(deck, m_random.Next(10, 80)))
                move();

            m_twitchesPerFrame = 0;
            Recover();
        }
    }

    /// <summary>Never ends by itself. Stays where it is, and clicks now and then, often twice.</summary>
    public void Fidget()
    {
        while (true)
        {
            WaitFrames(Pick([10, 120]));
            Pick<Action>([ClickButton, Hammer])();
        }
    }

    private static string DescribeScreen()
    {
        IEnumerable<Selectable> controls = Sitting.Window!.Owner.FindAllInChildren<Selectable>().DistinctBy(control => control.Name);
        return $"Time scale {Time.Scale}, fading {FadeManager.isFading}, player at {Legs.Position}, tutorial on {Bot.TutorialTarget}, "
            + $"controls: {string.Join(", ", controls.Select(Describe))}.";
    }

    /// <summary>
    /// For a control that cannot be clicked, names the graphic found at its centre, which is often
    /// what blocks it.
    /// </summary>
    private static string Describe(Selectable control) =>
        Hands.CanClick(control) ? control.Name : $"{control.Name} under {UiHits.GraphicAt(control.UiRect.ScreenRect.Center)?.Path}";

    /// <summary>For the screens that the bot never opens, or would spend minutes in.</summary>
    private static KorvexButton? WayOutOf(AUIWindow? window) => window switch
    {
        SettingsPopup settings => settings.m_closeBtn,
        EquipmentPopup item when Bot.TutorialTarget is null => item.closeButton,
        InventoryPanel { IsIdle: true } inventory when Bot.TutorialTarget is null => inventory.m_closeBtn,
        PausePopup pause => pause.m_resumeBtn,
        ExpeditionResultPanel results when Hands.CanClick(results.m_finalClaimBtn) => results.m_finalClaimBtn,
        _ => null,
    };

    private static Selectable? ControlAt(Vector2 point) => UiHits.GraphicAt(point)?.Owner.FindInParents<Selectable>();

    private T Pick<T>(IReadOnlyList<T> options) => options[m_random.Next(options.Count)];

    private Vector2 AnyPoint() => new Vector2(m_random.NextSingle(), m_random.NextSingle()) * Screen.Size;

    /// <summary>Usually a control that can be reached, and sometimes one that is covered or still on its way in.</summary>
    private Vector2 AnyButton()
    {
        // A control without a canvas parent gives null here, which is not false, so it is kept.
        Selectable[] controls =
            [.. Scenes.FindAll<Selectable>().Where(control => control.Owner.FindInParents<UICanvasParent>()?.CanvasEnabled != false)];
        m_random.Shuffle(controls);

        // The many cards of the inventory would crowd out its few buttons.
        bool wantsCard = m_random.Next(3) == 0;
        // One time in five, it is enough that the control's centre lies in the safe area, whatever
        // covers it.
        bool mayBeCovered = m_random.Next(5) == 0;
        // False sorts before true, so controls of the wanted kind come first and the others remain
        // as a fallback. The sort is stable and keeps the shuffled order within each kind.
        Selectable? chosen = controls
            .OrderBy(control => control.Owner.FindInParents<EquipmentDisplay>() is not null != wantsCard)
            .FirstOrDefault(control => mayBeCovered ? Screen.SafeArea.Contains(control.UiRect.ScreenRect.Center) : Hands.CanClick(control));
        return chosen?.UiRect.ScreenRect.Center ?? AnyPoint();
    }

    private void Tap(Vector2 point)
    {
        // Only the note depends on finding a control. The press is sent in any case, since a click
        // on nothing is a valid move.
        if (ControlAt(point) is { } target)
            m_sitting.Note($"Clicks {target.Path}");
        Game.Press(point);
        Game.Release(point);
    }

    private void WaitFrames(int most)
    {
        // The bound is exclusive, hence the added one: zero to the given number of frames, both
        // included.
        for (int frames = m_random.Next(most + 1); frames > 0; frames--)
            Hands.Step();
    }

    private void ClickButton()
    {
        Tap(AnyButton());
        WaitFrames(Pick([1, 4, 40]));
    }

    private void Hammer()
    {
        // The point is chosen once, so later clicks of the burst hit whatever has since appeared
        // there.
        Vector2 point = AnyButton();
        for (int clicks = m_random.Next(2, LongestBurst); clicks > 0; clicks--)
        {
            Tap(point);
            WaitFrames(Pick([1, 10]));
        }
    }

    /// <summary>The release may come after the screen has changed under the pointer.</summary>
    private void HoldButton()
    {
        Vector2 point = AnyButton();
        m_sitting.Note($"Holds {ControlAt(point)?.Path}");
        Game.Press(point);
        WaitFrames(120);
        Game.Release(point);
    }

    private void ClickAnywhere() => Tap(AnyPoint());

    private void Drag()
    {
        (Vector2 from, Vector2 to, int frames) = (AnyPoint(), AnyPoint(), m_random.Next(1, 40));
        m_sitting.Note($"Drags from {from} to {to}");
        Game.Press(from);
        // Counts from 1, so the last step has a fraction of exactly 1 and the pointer ends on the
        // target. With 4 frames, it moves by quarters.
        for (int frame = 1; frame <= frames; frame++)
        {
            Hands.Step();
            Game.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }

        // The pointer may rest before it is released, so both a fling and a slow drop occur.
        WaitFrames(Pick([0, 60]));
        Game.Release(to);
    }

    private void TurnWheel() => Game.TurnWheel(AnyPoint(), m_random.Next(-5, 6));

    private void PressKeys()
    {
        // Each key is down with a chance of one in four. The keys stay down after this move, so
        // later clicks can happen while they are held, until a move calls ReleaseKeys.
        foreach (Key key in Enum.GetValues<Key>())
            Game.SetKey(key, m_random.Next(4) == 0);
        WaitFrames(60);
    }

    private void ToggleFocus()
    {
        m_sitting.Count("Focus change");
        Game.SetFocus(false);
        // Focus is lost with or without a pause, and any pause ends before the frames run without
        // focus.
        Game.SetPaused(m_random.Next(2) == 0);
        Game.SetPaused(false);
        WaitFrames(20);
        Game.SetFocus(true);
    }

    private void Idle()
    {
        ReleaseKeys();
        WaitFrames(120);
    }

    private void ReleaseKeys() => Array.ForEach(Enum.GetValues<Key>(), key => Game.SetKey(key, false));

    /// <summary>
    /// Pads that belong to an entity are left out, as they may move along with it.
    /// </summary>
    private bool CanStandOn(InteractionZone pad) => pad.Owner.FindInParents<Entity>() is null && m_legs.CanReach(pad, within: 0.1f);

    private InteractionZone? AnyPad() =>
        Legs.CanPlay && Scenes.FindAll<InteractionZone>().FindAll(CanStandOn) is { Count: > 0 } pads ? Pick(pads) : null;

    private void WalkToPad()
    {
        ReleaseKeys();
        if (AnyPad() is not { } pad)
            return;

        m_sitting.Note($"Walks to {pad.Path}");
        // The inner condition never holds, so the stay lasts up to 4 seconds unless the player
        // loses control first.
        m_sitting.Play(() => m_legs.StandOn(pad, () => false, seconds: 4 * m_random.NextSingle()), until: () => !Legs.CanPlay);
    }

    /// <summary>Skips the walks, so that what one pad has started is still under way when the next one works.</summary>
    private void JumpBetweenPads()
    {
        ReleaseKeys();
        // A pad is picked anew for each jump, and the move ends early once none can be reached,
        // for example because a screen has opened.
        for (int jumps = m_random.Next(1, 4); jumps > 0 && AnyPad() is { } pad; jumps--)
        {
            m_sitting.Note($"Jumps to {pad.Path}");
            WorldPlay.Player.transform.Position = pad.transform.Position.Flat;
            WaitFrames(240);
        }
    }

    /// <summary>It often takes over again just as a screen opens.</summary>
    private void LetBotPlay()
    {
        ReleaseKeys();
        m_sitting.Note("The bot plays");
        Func<bool> isLate = Sitting.After(40 * m_random.NextDouble());
        (AUIWindow? window, bool yieldsAtChange) = (Sitting.Window, m_random.Next(2) == 0);
        // Half of the time, the bot stops at the first change of window, and otherwise it plays on
        // to its deadline of up to 40 seconds.
        m_sitting.LetBotPlay(until: () => isLate() || (yieldsAtChange && Sitting.Window != window));
    }

    /// <summary>A robot's blow can land whenever time runs and the player is about.</summary>
    private void Die()
    {
        // The order matters: the player must be known to exist before its owner is asked for.
        if (LoadingManager.despawned && Time.Scale > 0 && EntityManager.player.Exists() && WorldPlay.Player.Owner.IsActiveInHierarchy)
            WorldPlay.Kill(WorldPlay.Player);
    }

    private void OnFrame()
    {
        if (m_random.NextDouble() < m_twitchesPerFrame * (Legs.CanPlay ? CalmInPlay : 1))
            Tap(AnyButton());

        FakeAds video = Game.Services.Kit.Video;
        // An open video waits about 30 frames on average. It is then watched to the end half of
        // the time, and closed or failed a quarter each.
        if (video.Shown.Count > m_videosAnswered && m_random.Next(30) == 0)
        {
            m_videosAnswered++;
            Pick<Action>([video.WatchToTheEnd, video.WatchToTheEnd, video.Close, video.FailToShow])();
        }

        // Only an unbroken wait counts: one frame with a mission, or outside free play, sets the
        // sum back to zero.
        bool isWaiting = m_quest is { missionEvent: null } && Sitting.IsFreePlay;
        m_secondsWithoutMission = isWaiting ? m_secondsWithoutMission + Time.RealDelta : 0;
        Assert.True(m_secondsWithoutMission < LongestPauseBetweenMissions, "The quest does not go on.");
    }

    private void Recover()
    {
        ReleaseKeys();
        m_sitting.Count("Recovery");
        Func<bool> isLate = Sitting.After(LongestRecovery);
        // CanWalk lets time pass itself when it tries a step, so this condition is more than a
        // query.
        while (!CanWalk())
        {
            if (isLate())
                Assert.Fail($"No way back to free play. {DescribeScreen()}");
            if (Sitting.Window is InventoryPanel inventory)
                CheckAtRest(inventory);
            // Screens with a known way out are closed directly. The bot handles the others, until
            // free play, a known way out or the deadline.
            if (WayOutOf(Sitting.Window) is { } button)
                Hands.TryClick(button);
            else
                m_sitting.LetBotPlay(until: () => Sitting.IsFreePlay || WayOutOf(Sitting.Window) is not null || isLate());
            // Without this frame, a click that fails or a bot that stops at once could repeat with
            // no time passing, and the deadline would never come.
            Hands.Step();
        }
    }

    private void CheckAtRest(InventoryPanel inventory)
    {
        bool IsBusy() => !inventory.IsIdle || Sitting.Window != inventory || Bot.TutorialTarget is not null || FadeManager.isFading;
        // Any sign of activity within half a second puts the check off, since cards may be out of
        // step with the items during an animation.
        if (Hands.WaitUntil(IsBusy, seconds: 0.5f))
            return;

        List<EquipmentDisplay> cards =
            [.. Enum.GetValues<InventoryPanel.EquipmentType>().SelectMany(inventory.GetAllInvolvedEquipmentDisplayList)];
        // The count catches a card too many, and the next line an item without a card, which a
        // matching count alone could hide.
        Assert.Equal(Books.Items.Count, cards.Count);
        Assert.Empty(Books.Items.Except(cards.Select(card => card.CurrentEquipment)));
        // Equipped cards show on whichever tab is open, the others only on their own.
        Assert.All(cards, card => Assert.Equal(card.IsEquipped || card.equipmentType == inventory.CurrentTab, card.Owner.Active));
        Assert.True(inventory.CanScroll, "The inventory does not scroll.");
    }

    /// <summary>Whether nothing covers the world, and a key moves the player.</summary>
    private bool CanWalk()
    {
        if (!Sitting.IsFreePlay || !UIManager.Instance.currentPanel!.CanClick)
            return false;

        Vector3 start = Legs.Position;
        // The direction is random, so that a player facing a wall gets away on a later try.
        Hands.Steer(Quaternion.FromEuler(0, m_random.Next(360), 0) * Vector3.UnitZ);
        Hands.Wait(0.3f);
        Hands.StandStill();
        // Free play is checked again, because a screen may have opened during the walk.
        return Sitting.IsFreePlay && Vector3.Distance(start, Legs.Position) > 0.2f;
    }
}
