namespace Orvalis.Content;

/// <summary>
/// Gives an element a way to come and go, or to draw attention. Both kinds may move its scale, so an element that needs both
/// takes one on a node around it.
/// </summary>
public static class UiMotion
{
    public static Gradient Rainbow => field ??= Gradient.Of(
        Tone.Danger.Light, Tone.Reward.Light, Tone.Positive.Light, Tone.Neutral.Light, Tone.Special.Light);

    extension(SceneObject element)
    {
        /// <summary>Shows by springing up from a smaller scale as it fades in.</summary>
        public SceneObject Popping(float from = 0.5f, float delay = 0) => element.Appearing(new ScaleRTV
        {
            m_specifyHiddenScale = true,
            m_hiddenScale = new Vector3(from),
            m_tweenConfig = new() { showEase = Ease.OutBack, showDelay = delay },
        });

        /// <summary>Shows by sliding in from an offset as it fades in. Not for an element that a row or column places.</summary>
        public SceneObject Sliding(float x = 0, float y = 0, float delay = 0) => element.Appearing(new MoveFadeRTV
        {
            m_useAnchorPos = true,
            hideOffset = new Vector3(x, y, 0),
            m_tweenConfig = new() { showEase = Ease.OutCubic, showDelay = delay },
        });

        /// <summary>Shows by fading in.</summary>
        public SceneObject Fading() => element.Sliding();

        /// <summary>In a row or column: shows by opening from one size to another, so that its neighbours make room.</summary>
        public SceneObject Unfolding(Vector2 hidden, Vector2 shown) => element.Appearing(new LayoutPreferedSizeRTV
        {
            m_layoutElement = element.GetOrAdd<LayoutElement>(),
            m_hiddenPreferedSize = hidden,
            m_visiblePreferedSize = shown,
        });

        /// <summary>Moves between numbered poses; see <see cref="UiPose"/>.</summary>
        public SceneObject Posed(params CompleteRTV.RectTfmSnapInfo[] poses) =>
            element.Appearing(new CompleteRTV { posesArray = poses, m_tweenConfig = new() { showEase = Ease.OutBack } });

        /// <summary>Adds any visibility animation, with a canvas group that fades it and takes it from the pointer while hidden.</summary>
        public SceneObject Appearing(ARectTransformVisibility visibility)
        {
            element.Add(visibility);
            visibility.AddCanvasGroup();
            visibility.GetRefs();
            return element;
        }

        /// <summary>Lets code punch, shake and loop it, through a <see cref="RectTransformAnimation"/>.</summary>
        public SceneObject Animated() => element.Get<RectTransformAnimation>() is not null
            ? element
            : element.With(new RectTransformAnimation { m_rectTfm = element.transform as UiRect, m_preventPosChange = true });

        /// <summary>Swells and shrinks without end or, when off, once code switches its scale loop on.</summary>
        public SceneObject Pulsing(float swell = 0.08f, float period = 1, bool on = true) => element.Animated().With<RectTransformAnimation>(
            animation => animation.m_scaleLoopConfig = BackAndForth(new Vector3(swell), period) with { enable = on });

        /// <summary>Floats up and down without end. Not for an element that a row or column places.</summary>
        public SceneObject Bobbing(float height = 16, float period = 1.2f) => element.Animated().With<RectTransformAnimation>(animation =>
            (animation.m_posLoopConfig, animation.m_preventPosChange) = (BackAndForth(Vector3.UnitY * height, period), false));

        /// <summary>Turns without end, anticlockwise.</summary>
        public SceneObject Spinning(float degreesPerSecond) =>
            element.With(new AutoRotate { rotationSpeed = Vector3.UnitZ * degreesPerSecond, localSpace = true });

        /// <summary>Lets code blink, flash and fade its graphic, which returns to the colour that it has now.</summary>
        public SceneObject Blinkable()
        {
            Graphic graphic = element.Require<Graphic>();
            element.Add(new GraphicColorAnimation { m_gfx = graphic, originalColor = graphic.Color }).ResetDictionary(Rainbow);
            return element;
        }
    }

    private static RectTransformAnimation.TweenConfig BackAndForth(Vector3 offset, float period) =>
        RectTransformAnimation.TweenConfig.PosLoop with
        {
            enable = true,
            offSetValue = offset,
            duration = period / 2,
            loopCount = 2,
            ease = Ease.InOutSine,
            loopIntervalDuration = 0,
        };
}
