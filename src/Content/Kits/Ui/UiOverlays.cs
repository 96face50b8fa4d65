/*
 * Builds two sorts of overlay from code: managers that spawn flying numbers, in the scene or on a
 * canvas, and a sprite gauge for the scene. Each flying-number method hands its manager a root to
 * put numbers under and a hidden template, built by WorldNumber or CanvasNumber with its
 * references already wired. WorldGauge stacks three strips whose sprites Pill cuts from one shared
 * disc texture, and gives the two moving ones to the gauge.
 */
using SkiaSharp;

namespace Orvalis.Content;

/// <summary>Makes what floats over things: flying numbers, and gauges in the scene. In the scene, lengths are world units.</summary>
public static class UiOverlays
{
    private const int PillPixels = 64;
    /// <summary>
    /// Above the gauge strips, which use orders 0 to 2.
    /// </summary>
    private const int NumberOrder = 20;

    extension(UiKit ui)
    {
        /// <summary>Numbers with an optional icon that rise in the scene: a <see cref="FlyingNumberManager"/>.</summary>
        public SceneObject WorldFlyingNumbers(float size)
        {
            // Made first because the manager needs its transform as the parent for numbers; the
            // template itself is not added to it here.
            var root = new SceneObject("Flying numbers");
            return root.With(new FlyingNumberManager
            {
                m_flyingNumberTemplate = ui.WorldNumber(size),
                m_flyingNumberParent = root.transform,
                m_poolBufferedSize = 0,
                config = new() { hiddenOffset = new Vector2(0, -size), yAddedOffsetOnOverLap = size, yOffsetOnOverLapMax = 3 * size },
            });
        }

        /// <summary>Numbers with an optional icon that rise on a canvas: a <see cref="FlyingNumberManager"/>.</summary>
        public SceneObject FlyingNumbers(float size = TextSize.Heading)
        {
            SceneObject root = ui.Node("Flying numbers").Floating();
            return root.With(new FlyingNumberManager
            {
                m_UIflyingNumberTemplate = ui.CanvasNumber(size),
                m_flyingNumberParent = root.transform,
                config = new() { yAddedOffsetOnOverLap = size, yOffsetOnOverLapMax = 3 * size },
            });
        }

        /// <summary>A full bar in the scene, with a pale second fill that lingers after a loss: a <see cref="SpriteGauge"/>.</summary>
        public SceneObject WorldGauge(Tone tone, float width, float height)
        {
            Sprite pill = Pill(height);
            // The track reaches one rim past the fill on each side: a height of 0.4 gives a rim of
            // 0.1 and a track 0.6 high.
            float rim = height / 4;
            // The maximum must equal the width given to the Change and Fill strips, which start
            // out full.
            var gauge = new SpriteGauge { m_maxWidth = width };
            return new SceneObject("Gauge").With(gauge).Holding(
                Strip("Track", Pill(height + 2 * rim), ui.Theme.Ink, new Vector2(width + 2 * rim, height + 2 * rim), order: 0),
                Strip("Change", pill, Color.White, new Vector2(width, height), order: 1).As(out gauge.m_smoothFillSpriteRdr),
                Strip("Fill", pill, tone.Face, new Vector2(width, height), order: 2).As(out gauge.m_mainFillSpriteRdr));
        }

        private FlyingNumber WorldNumber(float size)
        {
            var number = new FlyingNumber();
            var row = new WorldCounterHorizontalLayout { m_spacing = size / 6 };
            // As takes the first match on the object or below it, so the outline is captured
            // before the icon becomes its child.
            SceneObject outline = Icon("Outline").As(out number.m_outlineSpriteRdr).Holding(Icon("Icon").As(out number.m_iconSpriteRdr));
            // Counting records the label's present colour as the one that blinking returns to, so
            // the alpha drops to 0 only after it.
            SceneObject text = ui.WorldLabel("0", size).Counting().As(out number.m_counterDisplay).As(out row.m_text)
                .With<WorldText>(label => (label.Alpha, label.DrawsOnTop, label.SortingOrder) = (0, true, NumberOrder));
            (number.m_counterText, number.m_worldLayoutGroup, row.m_spriteRdr) = (row.m_text, row, number.m_outlineSpriteRdr!);
            SceneObject moved = new SceneObject("Row").Holding(outline, text).With(row).As(out number.m_movedTfm);
            // Add returns the component, not its object, which gives the manager the type its
            // template field takes.
            return new SceneObject("Flying number").Holding(moved).Inactive().Add(number);

            SceneObject Icon(string name) => new SceneObject(name).With(new SpriteRenderer
            {
                Material = Material.Overlay,
                Size = new Vector2(size * 1.2f),
                SortingOrder = NumberOrder,
                Alpha = 0,
            });
        }

        // Unlike the scene's template this one stays active, and is hidden by its canvas group's
        // alpha of 0.
        private UIFlyingNumber CanvasNumber(float size)
        {
            var number = new UIFlyingNumber();
            SceneObject row = ui.Row(size / 5,
                ui.Picture(null, size * 1.3f).As(out number.m_outlineImg).Holding(ui.Picture(null, size * 1.3f).As(out number.m_iconImg)),
                ui.Counter(size).As(out number.m_counterDisplay).As(out number.m_counterText));
            return ui.Node("Flying number", row.As(out number.m_rectTfm))
                .With(new Canvas()).As(out number.m_canvas)
                .With(new CanvasGroup { Alpha = 0 }).As(out number.m_canvasGroup)
                .Add(number);
        }
    }

    /// <summary>
    /// Drawn on first use, then shared by every pill; the radius stops half a pixel short to leave
    /// room for the smoothed edge.
    /// </summary>
    private static Texture Disc => field ??= Texture.Drawn(PillPixels, PillPixels, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(PillPixels / 2f, PillPixels / 2f, PillPixels / 2f - 0.5f, paint);
    });

    /// <summary>A bar with round ends that grows to the right of its object.</summary>
    private static Sprite Pill(float height) => new(Disc)
    {
        Name = "Pill",
        Pivot = new Vector2(0, 0.5f),
        PixelsPerUnit = PillPixels / height,
        Border = new SpriteBorder(PillPixels / 2 - 1, 0, PillPixels / 2 - 1, 0),
    };

    /// <summary>
    /// The pill's pivot is its left end, so moving it left by half its width centres it: a width of
    /// 2 starts at x = -1. Changing the width later moves only the right end.
    /// </summary>
    private static SceneObject Strip(string name, Sprite sprite, Color color, Vector2 size, int order) => new SceneObject(name)
        .With(new SpriteRenderer { Sprite = sprite, Color = color, Size = size, SortingOrder = order, Material = Material.Overlay })
        .With<Transform>(strip => strip.LocalPosition = Vector3.UnitX * -size.X / 2);
}
