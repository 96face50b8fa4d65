/*
 * Wraps single properties of canvas elements and sprites as tweens. Each method hands Tween.To or
 * Tween.Punch delegates that capture the target, then ties the tween to that same target with
 * BoundTo. The methods keep no state and touch no property themselves; reads and writes happen
 * only when the delegates are called. Two tweens running on one property would therefore overwrite
 * each other's values.
 */
namespace Engine;

/// <summary>Tweens of canvas elements and sprites, each bound to what it changes.</summary>
public static class CanvasTweens
{
    extension(UiRect rect)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).BoundTo(rect);

        // Moves this anchor alone; shifting both takes a second tween from TweenAnchorMax.
        public Tween TweenAnchorMin(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchorMin, value => rect.AnchorMin = value, end, duration).BoundTo(rect);

        public Tween TweenAnchorMax(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchorMax, value => rect.AnchorMax = value, end, duration).BoundTo(rect);

        public Tween TweenPivot(Vector2 end, float duration) =>
            Tween.To(() => rect.Pivot, value => rect.Pivot = value, end, duration).BoundTo(rect);

        /// <summary>Tweens <see cref="UiRect.SizeDelta"/>.</summary>
        public Tween TweenSize(Vector2 end, float duration) =>
            Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration).BoundTo(rect);

        // Each write is start plus an offset, not an addition to the current position, so swings
        // don't accumulate. With a punch of (10, 0), a swing of 0.5 gives start + (5, 0), and 0
        // restores start.
        public Tween PunchAnchoredPosition(
            Vector2 punch, float duration, int vibrato = TransformTweens.DefaultVibrato, float elasticity = 1) =>
            Tween.Punch(() => rect.AnchoredPosition,
                (start, swing) => rect.AnchoredPosition = start + punch * swing, duration, vibrato, elasticity)
                .BoundTo(rect);
    }

    /// <summary>
    /// The end value is passed on without clamping.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration).BoundTo(group);

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).BoundTo(graphic);

    public static Tween TweenAlpha(this SpriteRenderer sprite, float end, float duration) =>
        Tween.To(() => sprite.Alpha, value => sprite.Alpha = value, end, duration).BoundTo(sprite);

    /// <summary>
    /// Blends the whole colour, so the end value must repeat any component that should stay
    /// unchanged.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).BoundTo(graphic);

    public static Tween TweenPreferredSize(this LayoutElement element, Vector2 end, float duration) =>
        Tween.To(() => element.PreferredSize, value => element.PreferredSize = value, end, duration).BoundTo(element);
}
