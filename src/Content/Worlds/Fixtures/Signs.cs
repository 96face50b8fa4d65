namespace Orvalis.Content;

/// <summary>What floats over the world and faces the camera: names, prices and hints.</summary>
internal static class Signs
{
    /// <summary>At this scale a sign's letters are as large as the same letters on a screen.</summary>
    private const float CanvasUnitsPerMetre = 76;

    private static UiKit Ui => UiKit.Standard;

    /// <summary>Adds a canvas that nothing in the scene hides.</summary>
    public static SceneObject AddSign(this SceneObject parent, Vector3 position, params SceneObject[] children)
    {
        SceneObject sign = parent.AddChild("Sign", position);
        sign.transform.Forward = -CameraRig.Offset;
        sign.AddChild(Ui.WorldCanvas("Canvas", CanvasUnitsPerMetre, children).Sized(400, 200)).Require<Canvas>().DrawsOnTop = true;
        return sign;
    }

    /// <summary>Adds a word or two south of a pad that say what it is for.</summary>
    public static void AddCaption(this SceneObject pad, string words, float south = 1.8f) => pad.AddCaption(words, -Vector3.UnitZ * south);

    /// <summary>Adds a word or two somewhere about a pad that say what it is for.</summary>
    public static void AddCaption(this SceneObject pad, string words, Vector3 position) =>
        pad.AddSign(position, Ui.Label(words, TextSize.Small)).With(new OutOfTheSpotlight());

    /// <summary>Adds the bubble that says what opens a gate.</summary>
    public static UnlockInfoBubble AddHint(this SceneObject gate, Vector3 position)
    {
        SceneObject words = Ui.Paragraph("The way is closed", 440, 42).Tinted(Color.White);
        SceneObject card = Ui.Box(Ui.Theme.Ink.WithAlpha(0.88f), 36, Ui.Picture(Icons.Lock, 96), words).AsRow(12, new Insets(28, 22));
        return gate.Add(new UnlockInfoBubble { m_pivot = gate.AddSign(position, card).Scaled(0).transform, m_unlockText = words.Require<UiText>() });
    }

    /// <summary>Adds the bubble with a structure's name and what its next level still costs.</summary>
    public static CurrencyInteractableHandlerBubble AddPrice(this SceneObject payPoint, Vector3 position, StructureUpgrade structure)
    {
        var bubble = new CurrencyInteractableHandlerBubble { m_currencyCounterDisplayTemplate = PriceRow(structure.currencyType) };
        SceneObject card = Ui.Box(Ui.Theme.Smoke, 30,
            Ui.Label(structure.displayName, TextSize.Small),
            Ui.Column(0).As(out bubble.m_currenciesVerticalContainer),
            Ui.Picture(Icons.Check, 64).As(out bubble.m_checkMark));
        return payPoint.AddSign(position, card.AsColumn(0, new Insets(22, 10)).Popping().As(out bubble.m_bubbleRtv))
            .With(new OutOfTheSpotlight()).Add(bubble);
    }

    private static CurrencyDisplayHandler PriceRow(CurrencyType currency)
    {
        var row = new CurrencyDisplayHandler();
        SceneObject amount = Ui.Amount(currency, TextSize.Body).As(out row.m_currencyDisplay);
        row.Counter.useEngineerNotationPerDefault = false;
        return Ui.Row(0, amount).Named("Price").Add(row);
    }
}
