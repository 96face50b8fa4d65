/*
 * These tests press, hold and click buttons through simulated input, then check clicks, looks,
 * payments and saved settings. Most place one button or button group on a bench; the two world
 * button tests start a whole game, because they need its camera to aim at an object in the scene.
 * Group tests go through `Present`, which records blocking and ending events in a list that keeps
 * growing as the test runs. Waits are part of what is tested, since presses, repeats and late
 * buttons depend on elapsed time.
 */
using static Orvalis.Tests.UiBench;

namespace Orvalis.Tests;

public class ButtonTests
{
    [IsolatedFact]
    public void A_tap_presses_clicks_once_and_bounces_back_also_while_time_is_stopped()
    {
        using var bench = new UiBench(Ui.Button("Go", Tone.Positive).As(out KorvexButton button));
        int clicks = 0;
        button.Subscribe(() => clicks++);
        // The press and the bounce must play on unscaled time, or the scale would stay at 1.
        Time.Scale = 0;

        bench.Press(MiddleOf(button));
        bench.Run(0.2f);
        // Holding shrinks the graphics to 0.85 but does not click; the click comes with the
        // release.
        Assert.Equal((0.85f, 0), (button.GraphicContainer.LocalScale.X, clicks));
        bench.Release(MiddleOf(button));
        // The bounce overshoots before it settles: the scale must pass 1.05 within 0.1 s of the
        // release, then rest at exactly 1.
        bench.RunUntil(() => button.GraphicContainer.LocalScale.X > 1.05f, withinSeconds: 0.1f);
        bench.Run(0.2f);

        Assert.Equal((1, 1), (button.GraphicContainer.LocalScale.X, clicks));
    }

    [IsolatedFact]
    public void A_veiled_or_hidden_button_takes_no_click_and_gets_its_colours_back()
    {
        using var bench = new UiBench(Ui.Button("Go", Tone.Positive).As(out KorvexButton button));
        RoundedImage face = button.GraphicContainer.FindDescendant("Face")!.Require<RoundedImage>();
        // This handler stays subscribed for the whole test, so a click that gets through in either
        // state fails it.
        button.onClick += () => Assert.Fail("clicked");

        button.isInteractable = false;
        bench.Click(button);
        Assert.Equal((Tone.Muted.Face, Ui.Theme.MutedLettering), (face.Gradient.Colors.Evaluate(1), button.TitleTextArray[0].FontMaterial));

        button.isInteractable = true;
        // The button is interactable again but hidden. Its colours must be the normal ones, while
        // the click is still refused.
        button.SetVisible(false, 0);
        bench.Click(button);
        Assert.Equal((Tone.Positive.Face, Ui.Theme.Lettering), (face.Gradient.Colors.Evaluate(1), button.TitleTextArray[0].FontMaterial));
    }

    [IsolatedFact]
    public void A_held_button_repeats_until_it_stops_being_interactable_and_then_springs_back()
    {
        using var bench = new UiBench(Ui.Button("Buy", Tone.Positive).Repeating().As(out KorvexButton button));
        int money = 3;
        // Three clicks take the money from 3 to 2, 1 and 0, and the third switches the button off
        // while it is still held. One repeat too many would leave the count at 0 - 1 = -1.
        button.onClick += () => button.isInteractable = --money > 0;

        bench.Press(MiddleOf(button));
        bench.Run(0.4f);
        // A hold of 0.4 s has not clicked yet.
        Assert.Equal(3, money);
        bench.Run(2);
        bench.Release(MiddleOf(button));
        bench.Run(0.5f);

        Assert.Equal((0, Vector3.One), (money, button.GraphicContainer.LocalScale));
    }

    [IsolatedFact]
    public void A_hold_ends_when_the_window_loses_focus()
    {
        using var bench = new UiBench(Ui.Button("Buy", Tone.Positive).Repeating().As(out KorvexButton button));
        int clicks = 0;
        bench.Press(MiddleOf(button));
        bench.Run(1);

        bench.SetFocus(false);
        bench.Step();
        // The handler is added only after the focus is lost and a frame has passed, so repeats
        // from the first second are not counted. The pointer is never released, which leaves the
        // focus loss as the only thing that can end the hold.
        button.onClick += () => clicks++;
        bench.Run(1);

        Assert.Equal(0, clicks);
    }

    [IsolatedFact]
    public void A_video_button_needs_a_video_unless_its_free_use_is_open()
    {
        using var bench = new UiBench(Ui.VideoButton("Revive").As(out KorvexButton button));
        Assert.False(button.isInteractable);

        button.useFakeRV = true;
        // `AdButton` is assigned again after each change of the free-use flags, before the
        // resulting state is read. While the free use is open, the button works and its ad mark is
        // hidden.
        button.AdButton = true;
        Assert.Equal((true, false), (button.isInteractable, button.m_adBtnGOArray[0].Active));

        button.FakeRVAlreadyUsed = true;
        button.AdButton = true;
        Assert.Equal((false, true), (button.isInteractable, button.m_adBtnGOArray[0].Active));
        // The used free try is also recorded in the game data, under the name the button was built
        // with.
        Assert.True(GameDatas.current.ui.IsFakeRVAlreadySeen("Revive"));
    }

    [IsolatedFact]
    public void A_price_in_fewer_currencies_hides_the_spare_counters()
    {
        using var bench = new UiBench(
            Ui.PriceButton("Buy", Tone.Positive, CurrencyType.SoftCurrency, CurrencyType.Wallet).As(out KorvexButton button));
        CurrencyDisplay[] counters = button.ContentAddon.currencyDisplayArray;

        // The button was built with two currencies and now gets one that was neither of them. The
        // first counter must take over its amount and icon, and the second must disappear.
        button.SetCurrencyInstant(new Dictionary<CurrencyType, ulong> { [CurrencyType.GoldIngot] = 7 });

        Assert.Equal(("7", GameAssets.current.currencies[CurrencyType.GoldIngot].icon),
            (counters[0].counterDisplay.CounterText, counters[0].IconSprite));
        Assert.Equal([true, false], counters.Select(counter => counter.Owner.IsActiveInHierarchy));
    }

    [IsolatedFact]
    public void One_world_button_that_is_disabled_again_and_again_leaves_the_others_working()
    {
        using GameHost bench = GameHost.StartOnStage();
        Vector3 inView = Camera.Main!.ScreenToWorld(Screen.Size / 2, distance: 10);
        (KorvexButton ahead, KorvexButton aside) = (WorldButton(inView), WorldButton(inView + 50 * Vector3.UnitX));
        int clicks = 0;
        ahead.onClick += () => clicks++;
        bench.Run(0.5f);

        aside.isInteractable = false;
        // Forcing the update disables a button that is already disabled, which must not count
        // against the other one.
        aside.UpdateInteractableState(force: true);
        bench.Click(Screen.Size / 2);
        // This second click lands away from the middle button, so a total of 1 means that only the
        // aimed click was taken.
        bench.Click(Screen.Size / 8);

        Assert.Equal(1, clicks);
    }

    [IsolatedFact]
    public void World_buttons_go_on_the_layer_named_UI_wherever_it_is()
    {
        using GameHost bench = GameHost.StartOnStage();
        // The names are moved before the button is built, so both its layer and the click have to
        // follow the name "UI" to 13.
        LayerNames.Set(5, "Spare");
        LayerNames.Set(13, "UI");
        KorvexButton sign = WorldButton(Camera.Main!.ScreenToWorld(Screen.Size / 2, distance: 10));
        int clicks = 0;
        sign.onClick += () => clicks++;
        bench.Run(0.5f);

        bench.Click(Screen.Size / 2);

        Assert.Equal((13, 1), (sign.Owner.Layer, clicks));
    }

    [IsolatedTheory]
    [InlineData(true, 300ul)]
    [InlineData(false, 100ul)]
    public void A_triple_offer_pays_by_the_button_chosen_and_blocks_its_window_meanwhile(bool takesOffer, ulong paid)
    {
        using var bench = new UiBench(Ui.MultiplyGroup<CollectX3BtnGroup>("Win").As(out CollectX3BtnGroup group));
        // The free use stands in for a video here, making the offer clickable in the first case
        // only.
        group.CollectRVBtn.useFakeRV = takesOffer;
        group.CollectRVBtn.UpdateInteractableState(force: true);
        List<string> calls = Present(group);
        bench.Run(3);
        // The offer shows three times the 100 given in `Present`: 3 * 100 = 300.
        Assert.Equal("300", group.CollectRVBtn.ContentAddon.currencyDisplayArray[0].counterDisplay.CounterText);
        // After 3 s the refusal button is shown only in the case where the offer cannot be taken.
        Assert.Equal(!takesOffer, group.NoThanksBtn.VFXAddon.rectTransformVisibility.IsVisible);

        bench.Click(takesOffer ? group.CollectRVBtn : group.NoThanksBtn);
        // The window is blocked by the click itself, before any time runs, and is not unblocked
        // before the end.
        Assert.Equal(["blocked"], calls);
        bench.Run(2.5f);

        Assert.Equal(["blocked", "ended"], calls);
        Assert.Equal((paid, takesOffer), (Cash, group.RVValidated));
    }

    [IsolatedFact]
    public void No_thanks_counts_only_clickable_time_and_a_failed_video_unblocks()
    {
        using var bench = new UiBench(Ui.VideoGroup("Lose", "Revive").As(out RVBtnGroup group));
        List<string> calls = Present(group);
        ARectTransformVisibility noThanks = group.NoThanksBtn.VFXAddon.rectTransformVisibility;

        group.WindowParent!.CanClick = false;
        bench.Run(5);
        group.WindowParent.CanClick = true;
        // The 5 s spent blocked must not count. The button is still hidden after 2.4 s of
        // clickable time and visible after 2.6 s.
        bench.Run(2.4f);
        Assert.False(noThanks.IsVisible);
        bench.Run(0.2f);
        Assert.True(noThanks.IsVisible);

        // No video can be shown here, so the window is blocked and released within this one call,
        // and the group does not end.
        group.m_RVBtn.OnClick();
        Assert.Equal(["blocked", "unblocked"], calls);
    }

    [IsolatedFact]
    public void Without_ads_a_free_revive_still_leaves_a_button()
    {
        SceneObject buttons = Ui.VideoGroup("Lose", "Revive").As(out RVBtnGroup group);
        // The free use is set before the bench takes the buttons, so the group starts with it
        // while ads are disabled. The video button must stay inactive even so, leaving the refusal
        // as the way out.
        group.m_RVBtn.useFakeRV = true;
        using var bench = new UiBench(config => config.app.enableAds = false, buttons);
        List<string> calls = Present(group);

        bench.Run(3);
        bench.Click(group.NoThanksBtn);

        Assert.False(group.m_RVBtn.Owner.Active);
        Assert.Equal(["blocked", "ended"], calls);
    }

    [IsolatedFact]
    public void The_haptics_switch_flips_the_saved_setting_and_the_motor()
    {
        using var bench = new UiBench(Ui.Switch<HapticBtn>("Haptics").As(out HapticBtn toggle));

        bench.Click(toggle);
        bench.Run(0.5f);

        // One click must change both the saved value and the live one, since either could be
        // updated without the other.
        Assert.Equal((false, false), (GameDatas.current.app.hapticEnabled, VibrationManager.hapticsEnabled));
        Assert.All(toggle.m_rtvArray, visibility => Assert.False(visibility.IsVisible));
    }

    private static List<string> Present(ABtnGroup group)
    {
        List<string> calls = [];
        // Both handlers are added before the group is reset and shown, so events raised during
        // those steps would be listed too. The caller gets the live list, not a snapshot.
        group.onSetCanClickAction += canClick => calls.Add(canClick ? "unblocked" : "blocked");
        group.onAnimationEnded += () => calls.Add("ended");
        group.ResetToHiddenState();
        // The amount is given before the group is shown; 100 is what a plain collect pays.
        group.Init(100);
        group.SetVisible(true);
        return calls;
    }

    private static KorvexButton WorldButton(Vector3 position)
    {
        SceneObject sign = new SceneObject("Sign").Holding(Ui.Node("Graphics").As(out UiRect graphics)).With(new BoxCollider())
            .With(new KorvexButton { m_graphicContainer = graphics }).With(new KorvexButtonWorldTouch());
        // The position is set before the object enters the scene, so the button starts where the
        // test will click.
        sign.transform.Position = position;
        return Scenes.Add(sign).Require<KorvexButton>();
    }
}
