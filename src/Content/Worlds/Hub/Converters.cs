/*
 * Builds the two hub structures that trade one currency for another over time. Shop and Foundry
 * each describe their trade as two sides and hand them to Place, which creates the converter,
 * hangs the pads, arrow, gauge and captions on a plot, and stores each of them in the converter's
 * fields. Plots.Raise then adds the building and the pay point, and attaches the converter last.
 * The two gauges share one striped texture, painted on first use.
 */
namespace Orvalis.Content;

/// <summary>Puts the converters on the hub's map: the input pad on the left, the output pad on the right, the pay point behind them.</summary>
internal static class Converters
{
    /// <summary>
    /// At 12 cash for three wallets, a wallet is worth 4 cash. The shop's first level holds 60
    /// wallets, which make 20 trades and 240 cash, just its output capacity in Structures. A change
    /// to either amount upsets that match.
    /// </summary>
    public const ulong WalletsPerSale = 3;
    /// <summary>
    /// The foundry's first level holds 100 cash, enough for 10 ingots, far below its output
    /// capacity of 360.
    /// </summary>
    public const ulong CashPerMelt = 10;

    /// <summary>Longer than it takes to walk across the pad, which would otherwise take money from passers-by.</summary>
    private const float InputWarmUpSeconds = 0.6f;
    private const float CollectSeconds = 0.5f;
    private const float GaugeHeight = 5.5f;

    private static UiKit Ui => UiKit.Standard;

    private static Texture Stripes => field ??= StripedTexture();

    /// <summary>
    /// At 0.8 seconds a trade, a full first-level input of 60 wallets is sold in 20 trades, or 16
    /// seconds.
    /// </summary>
    public static void Shop(Spot spot) => Place(spot, Structures.Shop, Buildings.Shop,
        new Side(Interactables.ShopInput, Currencies.Wallet, WalletsPerSale, "Sell"),
        new Side(Interactables.ShopOutput, Currencies.Cash, 12, "Collect"),
        seconds: 0.8f);

    public static void Foundry(Spot spot) => Place(spot, Structures.Foundry, Buildings.Foundry,
        new Side(Interactables.FoundryInput, Currencies.Cash, CashPerMelt, "Melt"),
        new Side(Interactables.FoundryOutput, Currencies.GoldIngot, 1, "Collect"),
        seconds: 1.5f);

    /// <summary>
    /// The converter is created before its pads because each pad's interactable needs a reference
    /// to it, and the converter in turn gets the pads back in its fields. Place is only for the
    /// hub's map, as it needs a spot with room for pads south of the plot.
    /// </summary>
    private static void Place(Spot spot, StructureUpgrade upgrade, IReadOnlyList<BuildingStage> stages, Side input, Side output, float seconds)
    {
        var converter = new ConverterStructure
        {
            m_upgradeAsset = upgrade,
            m_currencyInputType = input.Currency.type,
            m_currencyInputAmountNeeded = input.Amount,
            m_currencyOutputType = output.Currency.type,
            m_currencyOutputAmountObtained = output.Amount,
            m_tradeDuration = seconds,
        };
        SceneObject plot = spot.AddFixture(upgrade.Name);
        SceneObject points = plot.AddChild("Points");
        converter.m_converterInteracctableStateSetter = points.Add<StateSetterOnEvent>();
        // With a spacing of 3, the pads lie at x -3 and 3 in the row nearer the building, both at
        // z -4.4.
        converter.m_inputInteractable = AddInput(points.AddChild("Input", Plots.PadAt(-Plots.PadSpacing)), converter, input);
        converter.m_outputInteractable = AddOutput(points.AddChild("Output", Plots.PadAt(Plots.PadSpacing)), converter, output);
        // The verbs are told from the player's side: he spends what the input takes and gets what
        // the output gives.
        converter.m_inputInteractable.Owner.Answering(VerbType.Spend, new CurrencyContext { currencyType = input.Currency.type });
        converter.m_outputInteractable.Owner.Answering(VerbType.Get, new CurrencyContext { currencyType = output.Currency.type });
        converter.m_groundedArrowFillImg = AddArrow(converter.m_inputInteractable.Owner, Icons.ArrowUp);
        converter.m_gauge = AddGauge(plot, input, output);
        // The caption's offset is worked out from the pad's own position, so the pad must be in
        // place first. For a pad at z -4.4 it is 1.9 north and 3.6 up, which brings the word over
        // the building's front edge at z -2.5.
        converter.m_inputInteractable.Owner.AddCaption(input.Caption, Plots.CaptionOver(converter.m_inputInteractable.transform.LocalPosition));
        converter.m_outputInteractable.Owner.AddCaption(output.Caption, Plots.CaptionOver(converter.m_outputInteractable.transform.LocalPosition));
        // This must stay last, since it attaches the converter, whose creation uses the fields
        // filled above. The pay pad goes in the second row, at x 0 and z -7.9, between the two
        // trade pads.
        Plots.Raise(spot, plot, converter, stages, payPad: Plots.PadAt(0, row: 1));
    }

    private static ConverterInputInteractable AddInput(SceneObject pad, ConverterStructure converter, Side side)
    {
        CurrencyInteractionZone zone = pad.AddPadZone<CurrencyInteractionZone>();
        zone.baseInteractionDuration = InputWarmUpSeconds;
        // The marking is made ahead of the interactable because it serves twice: as its visual and
        // as the source of its fill animation.
        ClassicInteractableVisual marking = pad.AddMarking(side.Currency.icon, Tone.Neutral);
        return pad.AddGuided(new ConverterInputInteractable
        {
            m_id = side.Id,
            m_structure = converter,
            m_interactionZone = zone,
            m_visual = marking,
            m_fillAnim = marking.FillAnim,
        });
    }

    private static ConverterOutputInteractable AddOutput(SceneObject pad, ConverterStructure converter, Side side)
    {
        ConverterOutputInteractable output = pad.AddGuided(new ConverterOutputInteractable
        {
            m_id = side.Id,
            m_structure = converter,
            m_interactionZone = pad.AddPadZone<TimeInteractionZone>(),
            m_visual = pad.AddMarking(side.Currency.icon, Tone.Reward),
            m_interactionDuration = CollectSeconds,
            m_billsParent = pad.AddChild("Pile").transform,
            m_billSize = MoneyModels.Size,
            m_stackSize = (2, 4, 3),
            m_offsetFromGround = 0.06f,
        });
        // The bills are spawned only after the interactable is on the pad with its pile, bill size
        // and stack layout set.
        output.SpawnBills(side.Currency.model);
        return output;
    }

    /// <summary>The arrow that points into the input pad, and fills during each trade.</summary>
    private static UiImage AddArrow(SceneObject pad, Sprite arrow)
    {
        const float Size = 120;
        // Two pictures of the same arrow lie on top of each other, a faint one as the empty shape
        // and one that fills upwards. Only the second is returned, for the converter to drive.
        // Negative z is south, so the arrow lies on the side of the pad away from the building.
        pad.AddChild("Arrow", -Vector3.UnitZ * 1.9f).AddGroundCanvas(new Vector2(Size),
            Ui.Picture(arrow, Size).Tinted(Ui.Theme.Ink.WithAlpha(0.3f)),
            Ui.Picture(arrow, Size).Filling(FillDirection.Upwards).As(out UiImage fill));
        return fill;
    }

    /// <summary>
    /// The gauge's fields are filled through the out arguments while the card is put together, so
    /// the gauge itself is added only at the end, on the finished sign.
    /// </summary>
    private static ConverterUIGauge AddGauge(SceneObject plot, Side input, Side output)
    {
        var gauge = new ConverterUIGauge { m_idleColorPreset = Tone.Positive.Preset, m_fullColorPreset = Tone.Danger.Preset };
        // The rectangle is 7 wide, so the texture repeats seven times along the bar, which works
        // only because its wrap mode is Repeat.
        SceneObject stripes = Ui.Node("Stripes").Fill(new Insets(20, 9)).With(new RawImage { Texture = Stripes, UvRect = new Rect(0, 0, 7, 1) });
        gauge.m_rawImgScroll = stripes.Add(new RawImgScroll { _img = stripes.Require<RawImage>(), scroolSpeedX = -1, scroolSpeedY = 0 });
        SceneObject bar = Ui.Bar(Tone.Positive, out gauge.m_fillImg, stripes).Sized(220, 44);
        gauge.m_fillImg.Owner.ThemeShaded();

        SceneObject stock = Ui.Amount(input.Currency.type, TextSize.Body).As(out gauge.m_currencyDisplay);
        // The two badges tell different things: MAX means that the input is full, and FULL, which
        // can also blink, that the output is.
        SceneObject card = Ui.Box(Ui.Theme.Smoke, 30, stock, bar, Rate(input, output))
            .AsColumn(4, new Insets(18, 12))
            .Holding(
                Badge(Ui.Label("MAX", TextSize.Small).Tinted(Palette.Guidance), UiAlign.TopRight).As(out gauge.m_inputFullRTV),
                Badge(Ui.Label("FULL", TextSize.Small).Blinkable().As(out gauge.m_outputFullColorAnim), UiAlign.Bottom).As(out gauge.m_outputFullRTV))
            .Themed(gauge.m_idleColorPreset).As(out gauge.m_gaugeColorPreset)
            .Popping().As(out gauge.m_gaugeRtv);

        // It stays hidden until the first trade.
        gauge.m_gaugeRtv.SetVisible(false, instant: true);
        return plot.AddSign(Vector3.UnitY * GaugeHeight, card).Add(gauge);
    }

    private static SceneObject Rate(Side input, Side output) => Ui.Row(6,
        Ui.Label($"{input.Amount}", TextSize.Small), Ui.Picture(input.Currency.icon, 48),
        Ui.Picture(Icons.ArrowRight, 36),
        Ui.Label($"{output.Amount}", TextSize.Small), Ui.Picture(output.Currency.icon, 48));

    private static SceneObject Badge(SceneObject label, UiAlign place) => Ui.Node("Badge", label).Floating().CenteredOn(place).Popping();

    private static Texture StripedTexture()
    {
        // Adding 1 keeps the value from going negative, as % keeps the sign in C#. At X 0 and Y 1
        // the sum is 0.5, which is clear; without the 1 it would be -0.5 and painted. From Y 0 to
        // 1 the pattern shifts by half a tile, so it joins up sideways but not vertically, which
        // suits a gauge that scrolls only along X.
        var stripes = Texture.Painted(32, 32, uv => Color.White.WithAlpha((uv.X - uv.Y / 2 + 1) % 1 < 0.5f ? 0.16f : 0));
        stripes.Wrap = TextureWrap.Repeat;
        return stripes;
    }

    /// <summary>One end of a trade: its interactable's id, what passes there each time, and the word on its pad.</summary>
    private sealed record Side(string Id, Currency Currency, ulong Amount, string Caption);
}
