/*
 * Builds three groups of gallery rows and wires their buttons to small handlers. The rows are
 * plain object arrays that the gallery stacks in sections; the handlers either close over controls
 * handed out during building or receive the clicked button itself. Several rely on shared managers
 * and on the current game assets, so the gallery's start-up has to run before a click can work.
 * What a handler needs to remember is read back from the widgets rather than stored here.
 */
namespace Orvalis.Content;

/// <summary>The rows of the <see cref="WidgetGallery"/> that are worked by hand: buttons, counters, gauges and reward groups.</summary>
public static class GalleryControls
{
    private const float ButtonWidth = 340;
    /// <summary>
    /// Seconds of real time for which the veil and the processing popup last.
    /// </summary>
    private const float Moment = 2;
    private const ulong Gain = 120;

    public static SceneObject[] Buttons(UiKit ui) =>
    [
        ui.Row(ui.Theme.Gap,
            ui.Button("Popup", Tone.Positive).Wide(ButtonWidth).Sparkling()
                .Clicked(_ => UIManager.Instance.OpenPopup<WidgetGallery.Notice>()),
            ui.Button("Mark", Tone.Neutral).Wide(ButtonWidth).Badged().Markable().Clicked(ToggleMarks),
            ui.Button("Veil", Tone.Danger, Icons.Lock).Wide(ButtonWidth).Clicked(VeilBriefly)),
        ui.Row(ui.Theme.Gap,
            ui.PriceButton("Hold", Tone.Positive, CurrencyType.SoftCurrency, CurrencyType.GoldIngot)
                .Repeating().OfKind(KorvexButton.Type.Upgrade).Clicked(RaisePrice),
            ui.IconButton("Wait", Icons.Clock, Tone.Neutral).Clicked(_ => ProcessBriefly()),
            ui.IconButton("Gift", Icons.Chest, Tone.Special).Inviting().Clicked(FlyEveryCurrency),
            ui.Switch<HapticBtn>("Haptics")),
    ];

    public static SceneObject[] Counters(UiKit ui)
    {
        // Made before the row because the bubble beside it is built from the counter handed out
        // here.
        SceneObject amount = ui.Amount(CurrencyType.GoldIngot).As(out CounterDisplay counter);
        return
        [
            ui.Row(ui.Theme.Gap * 2,
                ui.Well(amount.At(UiAlign.Left, x: 24), ui.BubbleFor(counter).At(UiAlign.Right, x: -30)).Sized(420, 130),
                ui.Gauge(Tone.Positive).Wide(400).As(out AnchorFillGauge gauge)
                    .Holding(ui.FlyingNumbers().At(UiAlign.Top, y: 100).As(out FlyingNumberManager numbers)),
                ui.IconButton("Add", Icons.Plus, Tone.Positive).Clicked(_ =>
                {
                    counter.UpdateValue(counter.FinalValue + Gain);
                    // Steps by 0.4 and stops at 1, then starts over: 0, 0.4, 0.8, 1, 0.
                    gauge.ChangeFill(gauge.CurrentMainValue >= 1 ? 0 : Maths.Clamp01(gauge.CurrentMainValue + 0.4f));
                    numbers.ShowNumber(Gain, CurrencyType.SoftCurrency);
                })),
        ];
    }

    public static SceneObject[] Rewards(UiKit ui)
    {
        // The rows below pick groups by position, and the button fills them all, so a new entry
        // also needs a place in a row.
        SceneObject[] groups =
        [
            Free(ui.MultiplyGroup<CollectX3BtnGroup>("Triple")),
            ui.MultiplyGroup<CollectRVBtnGroup>("Multiply"),
            ui.VideoGroup("Revive", "Revive"),
            ui.CollectGroup("Plain"),
            ui.NextGroup("Plain", "Next"),
        ];
        SceneObject show = ui.Button("Fill", Tone.Neutral).Clicked(_ => Array.ForEach(groups, group => Present(group.Require<ABtnGroup>())));
        return
        [
            ui.Row(ui.Theme.Gap * 2, groups[0], groups[1]),
            ui.Row(ui.Theme.Gap * 2, groups[2], groups[3]).Aligned(UiAlign.Top),
            ui.Row(ui.Theme.Gap * 2, groups[4], show),
        ];
    }

    /// <summary>Listeners are not copied with a template, but the gallery is put in the scene as it was built.</summary>
    public static SceneObject Clicked(this SceneObject button, Action<KorvexButton> action) =>
        button.With<KorvexButton>(control => control.onClick += () => action(control));

    /// <summary>
    /// Set on the one offer that should go through without a real video; the second multiply group
    /// keeps its default.
    /// </summary>
    private static SceneObject Free(SceneObject group) => group.With<AMultiplyBtnGroup>(offer => offer.CollectRVBtn.useFakeRV = true);

    /// <summary>
    /// Hides the group first, so that a repeated press plays the entrance again from the start with
    /// the amount already set.
    /// </summary>
    private static void Present(ABtnGroup group)
    {
        group.ResetToHiddenState();
        group.Init(Gain);
        group.SetVisible(true);
    }

    private static void ToggleMarks(KorvexButton button)
    {
        // The highlight is the only state consulted; the equipped mark and the notification are
        // made to follow it, so the three change together.
        bool marked = !button.ContentAddon.IsHighlighted();
        button.SetHighlighted(marked);
        button.SetEquipped(marked);
        if (marked)
            button.ShowNotification("3");
        else
            button.HideNotification();
    }

    private static void VeilBriefly(KorvexButton button)
    {
        button.isInteractable = false;
        // Real time lets the button come back even if game time is frozen, as the notice popup
        // does while it is open.
        Tween.After(Moment, () => button.isInteractable = true).InRealTime();
    }

    private static void ProcessBriefly()
    {
        UIManager.Instance.OpenProcessingPopup("One moment");
        // The method is bound to the manager that exists now, not looked up again when the delay
        // ends.
        Tween.After(Moment, UIManager.Instance.CloseProcessingPopup).InRealTime();
    }

    private static void RaisePrice(KorvexButton button)
    {
        // Entry 0 must be the soft currency, which the price button lists first. The gold price is
        // a whole-number division: 110 rises to 135, and 135 / 25 gives 5. Since the button
        // repeats while held, each repeat starts from the price set by the last.
        ulong price = (ulong)button.ContentAddon.currencyDisplayArray[0].counterDisplay.FinalValue + 25;
        button.UpdateCurrency(
            new Dictionary<CurrencyType, ulong> { [CurrencyType.SoftCurrency] = price, [CurrencyType.GoldIngot] = price / 25 });
    }

    private static void FlyEveryCurrency(KorvexButton button)
    {
        // Goes by the loaded assets rather than a fixed list, so a currency added there flies too.
        foreach (CurrencyType currency in GameAssets.current.currencies.Keys)
            UIFlyToTargetManager.Instance.Spawn(button.transform, currency, Gain);
    }
}
