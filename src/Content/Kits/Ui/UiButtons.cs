namespace Orvalis.Content;

/// <summary>
/// Makes the game's buttons. Each can be shown, hidden, punched and veiled by code, and takes any size afterwards.
/// A button's name is what analytics call it, and the key under which a free video use is saved.
/// </summary>
public static class UiButtons
{
    public const float IconButtonSize = 140;

    private const float HoldDelay = 0.45f;
    private const float HoldInterval = 0.14f;
    private const float TwoLineHeight = 200;

    extension(UiKit ui)
    {
        /// <summary>A titled button, named after its title.</summary>
        public SceneObject Button(string title, Tone tone, Sprite? icon = null) =>
            ui.KeyButton(title, tone, ui.Title(title, TextSize.Heading, icon)).Titled();

        /// <summary>A square button with a picture.</summary>
        public SceneObject IconButton(string name, Sprite icon, Tone tone, float size = IconButtonSize) => ui
            .KeyButton(name, tone, ui.Picture(icon, size * 0.62f).As(out UiImage picture))
            .Sized(size, size + ui.Theme.LipHeight / 2)
            .With<KorvexButtonContent>(content => content.titleIcons = [picture]);

        /// <summary>The red cross, on the top right corner of a dialog.</summary>
        public SceneObject CloseButton(string name) =>
            ui.IconButton(name, Icons.Close, Tone.Danger, size: 124).CenteredOn(UiAlign.TopRight, -30, -24).Floating();

        /// <summary>A title over one price for each currency given.</summary>
        public SceneObject PriceButton(string title, Tone tone, params CurrencyType[] currencies) =>
            ui.PricedButton(title, tone, icon: null, currencies);

        /// <summary>A button that needs a rewarded video; with a currency, it shows an amount under its title.</summary>
        public SceneObject VideoButton(string title, CurrencyType? currency = null)
        {
            SceneObject root = currency is { } type
                ? ui.PricedButton(title, Tone.Reward, Icons.Video, [type])
                : ui.Button(title, Tone.Reward, Icons.Video);
            KorvexButton button = root.Require<KorvexButton>();
            (button.m_adButton, button.m_adBtnGOArray) = (true, [button.ContentAddon.titleIcons[0].Owner]);
            return root.OfKind(KorvexButton.Type.Claim);
        }

        /// <summary>Bare words that can be pressed, for the choice that is not the suggested one.</summary>
        public SceneObject TextButton(string title) =>
            ui.Pressable(title, ui.Node("Words", ui.Title(title, TextSize.Body, icon: null)).Sized(ui.Theme.ButtonSize.X, 110)).Titled();

        /// <summary>A raised key with any content on its face.</summary>
        public SceneObject KeyButton(string name, Tone tone, params SceneObject[] onFace) =>
            ui.Pressable(name, ui.ButtonFace(tone, onFace).ThemeRaised().Themed(tone.Preset));

        /// <summary>Makes any look, such as a card, into a button of its size. Veiled, its pictures, labels and theme turn grey.</summary>
        public SceneObject Pressable(string name, SceneObject look)
        {
            Vector2 size = look.UiRect.SizeDelta;
            var button = new KorvexButton();
            var effects = new KorvexButtonVFX();
            SceneObject root = ui.Blocker().Named(name).At(UiAlign.Center).Sized(size.X, size.Y)
                .Holding(ui.Group("Motion", ui.Group("Graphics", look.Fill()).As(out button.m_graphicContainer))
                    .Pulsing(swell: 0.05f, on: false).As(out effects.rectTransformAnimation))
                .Popping().As(out effects.rectTransformVisibility)
                .With(button);
            button.SetContentAddon(root.Add<KorvexButtonContent>());
            button.SetVFXAddon(root.Add(effects));
            button.SetBlackVeilAddon(root.Add(ui.VeilOver(look)));
            return root;
        }

        /// <summary>A red dot with a mark or a number.</summary>
        public SceneObject Badge(string text = "!") =>
            ui.Tile(Tone.Danger, RoundedImage.FullyRound, ui.Label(text, TextSize.Small).At(UiAlign.Center, y: 2)).Named("Badge").Sized(66);

        /// <summary>An on and off switch that a toggle component drives.</summary>
        public SceneObject Switch<T>(string name) where T : AToggleBtn, new()
        {
            const float Knob = 92;
            const float Travel = 52;
            SceneObject track = ui.Well(
                ui.Tile(Tone.Positive, RoundedImage.FullyRound).Named("On").Fill().Fading().As(out ARectTransformVisibility light),
                ui.Tile(Tone.Of(0xFFFFFF, 0xDCE6FA, 0x8FA3D0), RoundedImage.FullyRound).Named("Knob").Sized(Knob).At(UiAlign.Center, x: Travel));
            Transform knob = track.transform.Children[^1];
            var slide = new MoveFadeRTV { m_rectTfm = knob.UiRect, m_useAnchorPos = true, hideOffset = Vector3.UnitX * -2 * Travel };
            knob.Owner.Add(slide);
            track.Sized(Knob + 2 * Travel, Knob).Outlined(ui.Theme.Ink, ui.Theme.OutlineWidth)
                .With<RoundedImage>(well => well.CornerRadius = RoundedImage.FullyRound);

            var toggle = new T { m_rtvArray = [light, slide] };
            return ui.Pressable(name, track).As(out toggle.m_btn).With(toggle);
        }

        private SceneObject Title(string title, float size, Sprite? icon) => icon is null
            ? ui.Row(0, ui.Label(title, size)).Named("Title")
            : ui.Caption(icon, title, size).Named("Title");

        private SceneObject PricedButton(string title, Tone tone, Sprite? icon, CurrencyType[] currencies)
        {
            SceneObject prices = ui.Row(ui.Theme.Gap, [.. currencies.Select(type => ui.Row(0, ui.Amount(type, TextSize.Body)).Named("Price"))]);
            return ui.KeyButton(title, tone, ui.Column(0, ui.Title(title, TextSize.Body + 6, icon), prices))
                .Tall(TwoLineHeight)
                .Titled()
                .With<KorvexButtonContent>(content => content.currencyDisplayArray = [.. prices.FindAllInChildren<CurrencyDisplay>()]);
        }

        private KorvexButtonBlackVeil VeilOver(SceneObject look)
        {
            List<ABlackVeilableComponent> veiled = [];
            foreach (Graphic graphic in look.FindAllInChildren<Graphic>(includeInactive: true))
            {
                if (graphic is UiText text && text.FontMaterial == ui.Theme.Lettering)
                {
                    List<FontMaterial> fonts = [text.FontMaterial, ui.Theme.MutedLettering];
                    veiled.Add(text.Owner.Add(new BlackVeilableTextFont { m_text = text, m_activeAndBlackVeilFontAssetMatList = fonts }));
                }
                else if (graphic is UiImage { KeepsAspect: true, Material: null })
                {
                    veiled.Add(graphic.Owner.Add(new BlackVeilableGreyScaleImage { m_image = graphic }));
                }
            }

            return new KorvexButtonBlackVeil
            {
                m_blackVeilableArray = [.. veiled],
                m_colorChangerManager = look.FindInChildren<ColorChangerManager>(includeInactive: true),
            };
        }
    }

    extension(SceneObject button)
    {
        /// <summary>Chooses the click's sound and feel.</summary>
        public SceneObject OfKind(KorvexButton.Type kind) => button.With<KorvexButton>(control => control.m_buttonType = kind);

        /// <summary>Clicks again and again while it is held.</summary>
        public SceneObject Repeating() => button.With<KorvexButton>(
            control => (control.m_repeatOnHold, control.m_holdDelay, control.m_holdFrequency) = (true, HoldDelay, HoldInterval));

        /// <summary>Swells and shrinks, to be noticed.</summary>
        public SceneObject Inviting() =>
            button.With<KorvexButtonVFX>(effects => effects.rectTransformAnimation.m_scaleLoopConfig.enable = true);

        /// <summary>Gives it a notification badge, hidden until code shows it.</summary>
        public SceneObject Badged()
        {
            KorvexButtonContent content = button.Require<KorvexButtonContent>();
            return button.Wearing(UiKit.Standard.Badge().CenteredOn(UiAlign.TopRight, -16, -14).Pulsing(0.15f).Inactive()
                .As(out content.m_notificationParent).As(out content.m_notificationText));
        }

        /// <summary>Gives it a golden glow and an equipped tick, hidden until code shows them.</summary>
        public SceneObject Markable()
        {
            KorvexButton control = button.Require<KorvexButton>();
            SceneObject tick = UiKit.Standard.Picture(Icons.Check, 72).CenteredOn(UiAlign.BottomRight, -20, 24).Inactive();
            control.ContentAddon.m_whenEquippedTickGOArray = [tick];
            control.ContentAddon.m_highlightUseSoftShadow = control.GraphicContainer.Child(0).Owner.Add(
                new SoftShadow { Color = Tone.Reward.Light, Offset = Vector2.Zero, Blur = 44, Enabled = false });
            return button.Wearing(tick);
        }

        /// <summary>Throws sparkles when it is clicked.</summary>
        public SceneObject Sparkling()
        {
            KorvexButtonVFX effects = button.Require<KorvexButtonVFX>();
            effects.m_playClickParticleOnClick = true;
            return button.Wearing(UiKit.Standard.Burst(Icons.Sparkle, count: 12).As(out effects.clickUIParticle));
        }

        /// <summary>Adds something over the look, which bounces with it and is never veiled.</summary>
        public SceneObject Wearing(SceneObject ornament)
        {
            button.Require<KorvexButton>().GraphicContainer.Owner.AddChild(ornament);
            return button;
        }

        private SceneObject Titled() => button.With<KorvexButtonContent>(content =>
        {
            SceneObject title = button.Require<KorvexButton>().GraphicContainer.FindDescendant("Title")!.Owner;
            (content.titleTextArray, content.titleIcons) = ([.. title.FindAllInChildren<UiText>()], [.. title.FindAllInChildren<UiImage>()]);
        });
    }
}
