namespace Orvalis.Content;

/// <summary>Makes animated numbers, currency displays and gauges for canvases.</summary>
public static class UiCounters
{
    public static readonly Vector2 BalanceSize = new(300, 88);

    extension(UiKit ui)
    {
        /// <summary>A label that a <see cref="CounterDisplay"/> writes, punches and blinks.</summary>
        public SceneObject Counter(float size = TextSize.Heading, string prefix = "", string suffix = "") =>
            ui.Label(prefix + "0" + suffix, size).Counting().With<CounterDisplay>(
                counter => (counter.defaultPrefix, counter.defaultSuffix) = (prefix, suffix));

        /// <summary>A currency's icon with a counter to its right: a <see cref="CurrencyDisplay"/>.</summary>
        public SceneObject Amount(CurrencyType currency, float size = TextSize.Heading)
        {
            (SceneObject icon, SceneObject counter) = (ui.Picture(IconOf(currency), size * 1.45f), ui.Counter(size));
            return ui.Row(size / 5, icon, counter).Named("Amount").With(Display(currency, icon, counter));
        }

        /// <summary>A balance on a dark solid pill, which flashes as it rises: a <see cref="CurrencyDisplay"/>.</summary>
        public SceneObject Balance(CurrencyType currency)
        {
            const float IconSize = 116;
            SceneObject icon = ui.Picture(IconOf(currency), IconSize).CenteredOn(UiAlign.Left, x: 38);
            SceneObject counter = ui.Counter(TextSize.Heading - 6).Fill(new Insets(IconSize - 16, 0, 20, 0))
                .With<CounterDisplay>(balance => balance.animateColorOnUpdate = true);
            return ui.BarPill(counter, icon).Named("Balance").Sized(BalanceSize.X, BalanceSize.Y).With(Display(currency, icon, counter));
        }

        /// <summary>A display as an entry of a row, which folds away while hidden: a <see cref="CurrencyDisplayHandler"/>.</summary>
        public SceneObject CurrencyEntry(SceneObject display, Vector2 size)
        {
            var entry = new CurrencyDisplayHandler { m_currencyDisplay = display.Require<CurrencyDisplay>() };
            entry.currencytype = entry.Display.CurrencyType;
            SceneObject root = ui.Node("Currency entry", display.Popping()).Sized(size.X, size.Y).Unfolding(size with { X = 0 }, size);
            entry.m_rtvArray = [root.Require<ARectTransformVisibility>(), display.Require<ARectTransformVisibility>()];
            return root.With(entry);
        }

        /// <summary>A bubble that shows a counter's recent gains. Put it beside the counter, and place it.</summary>
        public SceneObject BubbleFor(CounterDisplay counter)
        {
            var bubble = new CounterDisplayBubble();
            (counter.showCounterBubble, counter.m_counterBubble) = (true, bubble);
            SceneObject body = ui.Node("Body", ui.Counter(TextSize.Body).As(out bubble.m_counter).As(out bubble.m_rectAnimation))
                .Posed(UiPose.Hidden(y: -30, scale: 0.6f), UiPose.Shown(), UiPose.Hidden(y: 40)).As(out bubble.m_rtv);
            (bubble.m_setBubbleTextColor, bubble.m_positiveColor, bubble.m_negativeColor) = (true, Tone.Positive.Light, Tone.Danger.Light);
            return ui.Node("Bubble", body).Floating().With(new Canvas()).As(out bubble.m_canvas).With(bubble);
        }

        /// <summary>A bar with a pale second fill that runs ahead of a gain: an <see cref="AnchorFillGauge"/>. Children lie over it.</summary>
        public SceneObject Gauge(Tone tone, params SceneObject[] children)
        {
            var gauge = new AnchorFillGauge { fillTotalDuration = 1.2f, m_mainFillDelay = 0.25f };
            SceneObject filling = ui.Group("Filling",
                ui.Box(tone.Light.Lighter(0.7f), RoundedImage.FullyRound).Named("Change").Fill().As(out gauge.m_secondaryFillRecTfm),
                ui.Box(Color.White, RoundedImage.FullyRound).Named("Fill").Shaded(tone).Fill().As(out gauge.m_mainFillRectTfm));
            gauge.UpdateFromInspector();
            return ui.Box(ui.Theme.Well.Darker(0.25f), RoundedImage.FullyRound, [filling.Fill(ui.Theme.OutlineWidth), .. children])
                .Named("Gauge").Outlined(ui.Theme.Ink, ui.Theme.OutlineWidth).Sized(600, 64).With(gauge);
        }
    }

    /// <summary>Of a label on a canvas or in the world: makes it a counter, which shortens thousands and millions.</summary>
    public static SceneObject Counting(this SceneObject label)
    {
        label.Named("Counter").Pulsing(0.12f, period: 0.3f, on: false).Blinkable();
        return label.With(new CounterDisplay
        {
            m_counterTextArray = [label.Require<UiText>()],
            rectTfmAnimationList = [label.Require<RectTransformAnimation>()],
            graphicColorAnimationList = [label.Require<GraphicColorAnimation>()],
            useEngineerNotationPerDefault = true,
        });
    }

    private static Sprite IconOf(CurrencyType currency) => currency switch
    {
        CurrencyType.GoldIngot => Icons.GoldIngot,
        CurrencyType.Wallet => Icons.Wallet,
        _ => Icons.Cash,
    };

    private static CurrencyDisplay Display(CurrencyType currency, SceneObject icon, SceneObject counter) => new()
    {
        m_currencyType = currency,
        counterDisplay = counter.Require<CounterDisplay>(),
        iconRectTfm = icon.UiRect,
        m_iconImg = icon.Require<UiImage>(),
        rectTfmAnimation = icon.Pulsing(0.15f, period: 0.3f, on: false).Require<RectTransformAnimation>(),
    };
}
