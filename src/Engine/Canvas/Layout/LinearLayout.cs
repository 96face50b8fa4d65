/*
 * Adds up sizes and gaps along Axis and shares out the spare room there; across it, the largest
 * item sets the size and each is aligned alone. The base gathers the items before measuring or
 * arranging, and applies the queued placements afterwards.
 */
namespace Engine;

/// <summary>Lines its children up in a row, left to right, or in a column, top to bottom.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public UiAxis Axis { get; set; }

    public float Spacing { get; set; }

    protected override float MeasureItems(UiAxis axis)
    {
        float size = axis == Axis ? Spacing * Math.Max(0, Items.Length - 1) : 0;
        foreach (UiRect item in Items)
            size = axis == Axis ? size + PreferredSize(item, axis) : MathF.Max(size, PreferredSize(item, axis));
        return size;
    }

    protected override void Arrange(UiAxis axis)
    {
        if (axis == Axis)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong(UiAxis axis)
    {
        float shares = 0;
        foreach (UiRect item in Items)
            shares += Flexibility(item, axis);

        float needed = MeasureItems(axis);
        // Negative when the items need more than the room, so flexible ones shrink: room 300,
        // needed 340 and 2 shares give -20 a share.
        float perShare = shares > 0 ? (Room(axis) - needed) / shares : 0;
        // With shares to hand out, this total equals the room, so alignment shifts the row only
        // without them.
        float start = AlignedStart(axis, needed + perShare * shares);
        foreach (UiRect item in Items)
        {
            float size = MathF.Max(0, PreferredSize(item, axis) + perShare * Flexibility(item, axis));
            PlaceChild(item, axis, start, size);
            start += size + Spacing;
        }
    }

    private void ArrangeAcross(UiAxis axis)
    {
        foreach (UiRect item in Items)
        {
            float size = Flexibility(item, axis) > 0 ? Room(axis) : PreferredSize(item, axis);
            PlaceChild(item, axis, AlignedStart(axis, size), size);
        }
    }
}
