namespace Engine;

/// <summary>
/// The transform of a canvas element: a rectangle hung between two anchors in its parent's rectangle. Under a screen canvas,
/// world positions are screen pixels.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 s_middle = new(0.5f);

    [Authored] private Vector2 m_anchorMin = s_middle;
    [Authored] private Vector2 m_anchorMax = s_middle;
    [Authored] private Vector2 m_pivot = s_middle;
    [Authored] private Vector2 m_anchoredPosition;
    [Authored] private Vector2 m_sizeDelta = new(100);
    private Vector2? m_size;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => m_anchorMin; set => Reshape(ref m_anchorMin, value); }

    public Vector2 AnchorMax { get => m_anchorMax; set => Reshape(ref m_anchorMax, value); }

    /// <summary>The point that is positioned, scaled and turned about, as a share of this rectangle.</summary>
    public Vector2 Pivot { get => m_pivot; set => Reshape(ref m_pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors; with both anchors together, its size.</summary>
    public Vector2 SizeDelta { get => m_sizeDelta; set => Reshape(ref m_sizeDelta, value); }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => m_anchoredPosition;
        set
        {
            m_anchoredPosition = value;
            InvalidatePose();
        }
    }

    /// <summary>The real width and height, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => m_size ??= AnchorSpan + m_sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area => new(-m_pivot * Size, Size);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + m_anchoredPosition, base.LocalPosition.Z);
        set
        {
            m_anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The world position of the rectangle's middle.</summary>
    public Vector3 Center => PointToWorld(new Vector3(Area.Center, 0));

    /// <summary>Counts the times that a child was added, removed or reordered.</summary>
    internal int ChildrenVersion { get; private set; }

    private Rect ParentArea => Parent is UiRect parent ? parent.Area : default;

    private Vector2 AnchorSpan => ParentArea.Size * (m_anchorMax - m_anchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            Rect parent = ParentArea;
            return parent.Min + parent.Size * (m_anchorMin + (m_anchorMax - m_anchorMin) * m_pivot);
        }
    }

    /// <summary>Makes an object with a rectangle: under a parent, or in no scene.</summary>
    public static UiRect Create(string name, Transform? parent = null)
    {
        var rect = new UiRect();
        new SceneObject(name, rect).transform.SetParent(parent, keepWorldPose: false);
        return rect;
    }

    /// <summary>Covers the parent's rectangle, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Inset(margin);
    }

    /// <summary>Puts each edge a distance inside its anchor.</summary>
    public void Inset(Insets margin)
    {
        SizeDelta = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) + m_sizeDelta * m_pivot;
    }

    public void SetSize(UiAxis axis, float size) => Size = Size.With(axis, size);

    protected override void OnParentChanged() => InvalidateShape();

    protected override void OnChildrenChanged() => ChildrenVersion++;

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        InvalidateShape();
    }

    private void InvalidateShape()
    {
        InvalidatePose();

        // Children work out their size from this one's, so none can have a size while this has none.
        if (m_size is null)
            return;

        m_size = null;
        foreach (Transform child in Children)
            (child as UiRect)?.InvalidateShape();
    }
}
