using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The base of components that place their active children, late in each frame. Children are moved only when the outcome differs
/// from the last one, so an animation may borrow a child's position in between.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    private readonly List<UiRect> m_items = [];
    private readonly List<Placement>[] m_applied = [[], []];
    private readonly List<Placement> m_wanted = [];

    public Insets Padding { get; set; }

    public UiAlign ChildAlignment { get; set; }

    /// <summary>The children that take part, in order.</summary>
    protected ReadOnlySpan<UiRect> Items => CollectionsMarshal.AsSpan(m_items);

    /// <summary>The size that the children and the padding need.</summary>
    public float Measure(UiAxis axis)
    {
        GatherItems();
        return MeasureItems(axis) + Padding.Total.Along(axis);
    }

    internal static bool TakesPart(UiRect child) =>
        child.Owner.Active && child.Get<LayoutElement>() is not { Enabled: true, IgnoresLayout: true };

    internal void Apply(UiAxis axis)
    {
        GatherItems();
        m_wanted.Clear();
        Arrange(axis);

        List<Placement> applied = m_applied[(int)axis];
        if (CollectionsMarshal.AsSpan(m_wanted).SequenceEqual(CollectionsMarshal.AsSpan(applied)))
            return;

        applied.Clear();
        applied.AddRange(m_wanted);
        if (axis == UiAxis.Horizontal)
            m_applied[(int)UiAxis.Vertical].Clear();
        foreach (Placement placement in m_wanted)
            placement.Apply();
    }

    /// <summary>The size that a child asks for: its layout element's, else its fitted size, else the size that it has.</summary>
    protected static float PreferredSize(UiRect child, UiAxis axis)
    {
        if (child.Get<LayoutElement>() is { Enabled: true } element && element.PreferredSize.Along(axis) is >= 0 and var preferred)
            return preferred;

        return child.Get<SizeFitter>()?.Fitted(axis) ?? (Flexibility(child, axis) > 0 ? 0 : child.Size.Along(axis));
    }

    protected static float Flexibility(UiRect child, UiAxis axis) =>
        child.Get<LayoutElement>() is { Enabled: true } element ? element.Flexibility.Along(axis) : 0;

    /// <summary>Calls <see cref="PlaceChild"/> for the items; first for the horizontal axis, then for the vertical one.</summary>
    protected abstract void Arrange(UiAxis axis);

    /// <summary>The size that the items need, without the padding. By default, the room that there is.</summary>
    protected virtual float MeasureItems(UiAxis axis) => Room(axis);

    /// <summary>The size inside the padding.</summary>
    protected float Room(UiAxis axis) => (this.UiRect.Size - Padding.Total).Along(axis);

    /// <summary>Where something of a size starts when it is aligned inside the padding.</summary>
    protected float AlignedStart(UiAxis axis, float size) => Padding.Leading(axis) + (Room(axis) - size) * ChildAlignment.Share(axis);

    /// <summary>Gives a child a size and a distance from the group's left or top edge.</summary>
    protected void PlaceChild(UiRect child, UiAxis axis, float start, float size) =>
        m_wanted.Add(new Placement(child, axis, start, size, child.Pivot, this.UiRect.ChildrenVersion));

    protected override void OnEnable()
    {
        foreach (List<Placement> applied in m_applied)
            applied.Clear();
    }

    private void GatherItems()
    {
        m_items.Clear();
        foreach (Transform child in transform.Children)
        {
            if (child is UiRect rect && TakesPart(rect))
                m_items.Add(rect);
        }
    }

    private readonly record struct Placement(UiRect Child, UiAxis Axis, float Start, float Size, Vector2 Pivot, int ChildrenVersion)
    {
        public void Apply()
        {
            float edge = UiAlign.TopLeft.Point.Along(Axis);
            Child.AnchorMin = Child.AnchorMin.With(Axis, edge);
            Child.AnchorMax = Child.AnchorMax.With(Axis, edge);
            Child.SizeDelta = Child.SizeDelta.With(Axis, Size);
            float position = Axis == UiAxis.Horizontal ? Start + Size * Pivot.X : -Start - Size * (1 - Pivot.Y);
            Child.AnchoredPosition = Child.AnchoredPosition.With(Axis, position);
        }
    }
}
