/*
 * Builds the mission card's interface tree and wires its components to it. Build puts the card on
 * a canvas layer and gives it its poses, while Card gathers the parts made by the helpers. A
 * helper usually creates its component first, lets As(out ...) store the widgets in the
 * component's fields, and attaches it using With. Card sets up the controller only after the tree
 * stands, since the fields it touches are filled during that work.
 */
namespace Orvalis.Content;

/// <summary>The card at the top left that says what to do next, how far it is, what it pays and what is still lacking.</summary>
public static class MissionCard
{
    private const float Width = 800;
    private const float Height = 190;
    /// <summary>
    /// The icon ends at 20 + 142 = 162, so text starts 14 to the right of it.
    /// </summary>
    private const float TextLeft = 176;
    /// <summary>
    /// Comes to 800 - 176 - 30 = 594, which keeps 30 free at the right edge.
    /// </summary>
    private const float TextWidth = Width - TextLeft - 30;
    /// <summary>
    /// Negative offsets go down from the top edge.
    /// </summary>
    private const float Top = -170;
    private const float Left = 30;

    public static SceneObject Build(UiKit ui) => ui.TopCanvas<MissionTopCanvas>(layer =>
    {
        layer.m_visibleAtStart = false;
        // Hidden poses sit a full card width to the left, at -800. The first pair is enlarged and
        // 120 lower, at -290, and the second pair uses the resting place. They are passed by
        // position, so keep their order.
        return ui.Node("Poses", Card(ui).As(out layer.m_missionDisplay)).Sized(Width, Height).At(UiAlign.TopLeft, Left, Top).Posed(
            UiPose.Hidden(-Width, Top - 120, scale: 1.15f),
            UiPose.Shown(160, Top - 120, scale: 1.15f),
            UiPose.Shown(Left, Top),
            UiPose.Hidden(-Width, Top));
    });

    private static SceneObject Card(UiKit ui)
    {
        // Created before the tree, because the calls below write the burst and the animation into
        // its fields.
        var display = new MissionDisplayController { m_controllerKey = Quests.CardKey };
        SceneObject card = ui.Box(ui.Theme.Bar, ui.Theme.WellRadius,
                Icon(ui),
                Title(ui),
                Gauge(ui),
                Reward(ui),
                Needs(ui),
                HintButton(ui),
                SkipButton(ui),
                ui.Picture(Icons.Check, 96).CenteredOn(UiAlign.Left, x: 134, y: -52).Inactive().As(out SceneObject done),
                ClaimButton(ui),
                ui.Burst(Icons.Sparkle, count: 12, size: 70, speed: 900).As(out display.m_whenDonePS))
            .Named("Mission card").Fill().Outlined(Tone.Reward.Face, 5)
            .Pulsing(0.04f, on: false).As(out display.rectTfmAnim).With(display);

        // This must follow the chain above, which assigns rectTfmAnim. Both punch values get 0.08
        // on all axes.
        display.rectTfmAnim.m_punchScaleOSConfig.offSetValue = display.rectTfmAnim.m_punchScaleOSConfig.targetValue = new Vector3(0.08f);
        display.m_whenDonePS!.Sounding(Sounds.Unlock);
        // The check mark was built inactive, and this list hands it to the controller.
        display.m_onlyActiveWhenMissionDoneGOArray = [done];
        // Runs last, when the parts and their components are already attached to the card.
        display.FillDisplayComponents();
        return card;
    }

    /// <summary>
    /// A picture of 126 in a tile of 142 leaves a border of 8 all round.
    /// </summary>
    private static SceneObject Icon(UiKit ui)
    {
        var icon = new MissionDisplayIcon();
        return ui.Tile(Tone.Neutral, 28, ui.Picture(Icons.Flag, 126).As(out icon.m_contextIconImg))
            .Sized(142).At(UiAlign.Left, x: 20).With(icon);
    }

    /// <summary>
    /// The label starts empty, and its text is reached through the component's m_txt.
    /// </summary>
    private static SceneObject Title(UiKit ui)
    {
        var title = new MissionDisplayTitle();
        return ui.Label("", 42).Sized(TextWidth, 76).Aligned(UiAlign.Left).At(UiAlign.TopLeft, TextLeft, -14)
            .As(out title.m_txt).With(title);
    }

    /// <summary>
    /// The bar is placed by its centre, so half its width of 370 is added to TextLeft to start it
    /// level with the title. ClaimButton uses the same centre and width and covers this spot when
    /// shown, so move both together.
    /// </summary>
    private static SceneObject Gauge(UiKit ui)
    {
        var gauge = new MisisonDisplayProgression { m_textBounceOnUpdate = false };
        return ui.Bar(Tone.Reward, out gauge.m_fillImage, ui.Counter(TextSize.Small).As(out gauge.m_completiontxt))
            .Sized(370, 56).CenteredOn(UiAlign.BottomLeft, TextLeft + 185, 56)
            .Animated().As(out gauge.m_gaugeRectAnimation).As(out gauge.m_gaugeGO).With(gauge);
    }

    /// <summary>
    /// The amount is built ahead of the group because it serves twice: as the group's child and as
    /// the source of the CurrencyDisplay in the array.
    /// </summary>
    private static SceneObject Reward(UiKit ui)
    {
        SceneObject amount = ui.Amount(CurrencyType.SoftCurrency, TextSize.Body).At(UiAlign.BottomRight, -28, 22);
        return ui.Group("Reward", amount).With(new MissionDisplayRewards { m_currencyDisplaysArray = [amount.Require<CurrencyDisplay>()] });
    }

    /// <summary>A structure has one currency throughout, so one row is enough.</summary>
    private static SceneObject Needs(UiKit ui)
    {
        // Two components share the row: need holds the amount and the check mark, while advice
        // holds the texts and a reference to need.
        var need = new MissionDisplaySingleCurrencyNeed();
        var advice = new NeedAdvice { m_need = need };
        // An offset of -190 - 10 = -200 hangs the row 10 below the card. The row starts inactive,
        // but the group around it, which carries the handler, does not.
        SceneObject row = ui.BarPill(
                ui.Label("", TextSize.Small).Tinted(ui.Theme.SoftText).As(out advice.m_lead),
                ui.Amount(CurrencyType.SoftCurrency, 42).As(out need.currencyDisplay),
                ui.Picture(Icons.Check, 54).As(out need.m_checkMark).Inactive(),
                Tip(ui, advice))
            .AsRow(14, new Insets(28, 6, 28, 6)).At(UiAlign.TopLeft, 20, -Height - 10).With(need).With(advice).Inactive();

        // The pool holds this one row, so a second currency would need another row and another
        // entry.
        var needs = new MissionDisplayCurrencyNeedHandler { singleCurrencyNeedDisplayPool = [need] };
        return ui.Group("Needs", row).With(new Canvas()).As(out needs.m_canvas).With(needs);
    }

    /// <summary>
    /// Fills the remaining two fields of advice, which is why the caller passes it in while
    /// building the row.
    /// </summary>
    private static SceneObject Tip(UiKit ui, NeedAdvice advice) => ui
        .Row(14, ui.Disc(ui.Theme.SoftText, 10), ui.Label("", TextSize.Small).Tinted(Tone.Reward.Light).As(out advice.m_source))
        .As(out advice.m_tip);

    /// <summary>
    /// The centre lies 70 beyond the card's right edge, so a button 104 wide leaves a gap of 18.
    /// </summary>
    private static SceneObject HintButton(UiKit ui)
    {
        var hint = new MissionDisplayHintButton();
        return ui.Group("Hint",
            ui.IconButton("MissionHint", Icons.Flag, Tone.Reward, 104).CenteredOn(UiAlign.Right, x: 70).As(out hint.m_btn)).With(hint);
    }

    /// <summary>
    /// The button starts inactive while its component sits on the active group around it, so hiding
    /// the button doesn't deactivate the component. The button hangs below the card: 56 down to its
    /// centre, less half of 90, leaves a gap of 11.
    /// </summary>
    private static SceneObject SkipButton(UiKit ui)
    {
        var skip = new MissionDisplaySkipButton();
        return ui.Group("Skip",
            ui.IconButton("MissionSkip", Icons.Skip, Tone.Neutral, 90).CenteredOn(UiAlign.BottomRight, -60, -56)
                .As(out skip.m_btn).Inactive()).With(skip);
    }

    /// <summary>The component sits on the button itself, so that the card pulses only while the button shows.</summary>
    private static SceneObject ClaimButton(UiKit ui)
    {
        // Since this component shares the button's inactive object, something outside that object
        // has to activate it first.
        var claim = new MissionDisplayClaimButton();
        return ui.Button("Claim", Tone.Positive).OfKind(KorvexButton.Type.Claim)
            .Sized(370, 104).CenteredOn(UiAlign.BottomLeft, TextLeft + 185, 46).As(out claim.m_btn).With(claim).Inactive();
    }
}
