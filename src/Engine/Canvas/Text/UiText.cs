namespace Engine;

/// <summary>Rich text on a canvas. See <see cref="RichText"/> for the tags.</summary>
public class UiText : Graphic, ILayoutContent
{
    private const float Edge = 0.5f;

    /// <summary>Ems kept around a glyph's ink for its smoothed edge.</summary>
    private const float EdgeRoom = 0.05f;

    private static readonly Queue<UiText> s_changed = new();

    private readonly TextLayout m_layout = new();
    [Authored] private string m_text = "";
    [Authored] private float m_fontSize = 48;
    private bool m_isRead;
    private bool m_isAnnouncementDue;
    private Vector2 m_unwrappedExtent;
    private (Vector2 Box, bool Wraps, float? SmallestSize)? m_laidOutFor;
    private float m_shownSize;

    public UiText() => BlocksPointer = false;

    /// <summary>Raised late in a frame in which the text was enabled or its letters changed, before it is drawn.</summary>
    public event Action? onRebuilt;

    public string Text
    {
        get => m_text;
        set
        {
            if (value == m_text)
                return;

            m_text = value;
            Rebuild();
        }
    }

    /// <summary>The height of an em, in the object's own units.</summary>
    public float FontSize
    {
        get => m_fontSize;
        set
        {
            m_fontSize = value;
            Rebuild();
        }
    }

    public FontMaterial FontMaterial { get; set; } = FontMaterial.Plain;

    public UiAlign Alignment { get; set; } = UiAlign.Center;

    public bool Wraps { get; set; }

    /// <summary>With a value, the text shrinks until it fits its rectangle, but no further than this font size.</summary>
    public float? SmallestSize { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            LayOut();
            return m_shownSize;
        }
    }

    /// <summary>The box around the lines as they are shown, in the object's own space. It is always up to date.</summary>
    public Rect Bounds
    {
        get
        {
            Vector2 size = ShownSize * m_layout.Extent;
            return new Rect(Area.Min + (Area.Size - size) * Alignment.Point, size);
        }
    }

    /// <summary>The unwrapped width, or the height at the rectangle's width, both at the full font size.</summary>
    public float Measure(UiAxis axis)
    {
        Read();
        if (axis == UiAxis.Horizontal || !Wraps)
            return m_unwrappedExtent.Along(axis) * m_fontSize;

        if (ShownSize != m_fontSize)
        {
            m_layout.Break(Area.Width / m_fontSize);
            m_laidOutFor = null;
        }

        return m_layout.Extent.Y * m_fontSize;
    }

    /// <summary>Has the letters laid out anew. Changing the text or its size does so by itself.</summary>
    public void Rebuild()
    {
        (m_isRead, m_laidOutFor) = (false, null);
        QueueAnnouncement();
    }

    internal static void AnnounceRebuilds()
    {
        // A listener may change a text again; that one waits for the next frame.
        for (int left = s_changed.Count; left > 0; left--)
        {
            UiText text = s_changed.Dequeue();
            text.m_isAnnouncementDue = false;
            if (text.IsRunning)
                Callbacks.Raise(text.onRebuilt, text);
        }
    }

    internal override void Paint(CanvasPainter painter)
    {
        FontMaterial look = FontMaterial;
        float outlined = look.Weight + look.OutlineWidth;

        // The layers behind fade faster than the face, or they would show through it.
        float behind = Color.A * painter.Opacity;
        if (look.ShadowColor.A > 0)
            PaintLayer(painter, look.ShadowColor.WithAlpha(look.ShadowColor.A * behind), outlined, look.ShadowOffset);
        if (look.OutlineWidth > 0)
            PaintLayer(painter, look.OutlineColor.WithAlpha(look.OutlineColor.A * behind), outlined);
        PaintLayer(painter, color: null, look.Weight);
    }

    protected override void OnEnable() => QueueAnnouncement();

    private static void PaintGlyph(CanvasPainter painter, Letter letter, Vector2 pen, float size, float reach)
    {
        (Rect box, Rect uv) = GlyphAtlas.Find(letter.Rune);
        if (box.Width == 0)
            return;

        // The part of the margin that this layer does not reach would only cost pixels.
        float unused = MathF.Max(0, GlyphAtlas.MarginInEms - reach - EdgeRoom);
        Vector2 unusedUv = unused * uv.Size / box.Size;
        box = ((Insets)unused).Shrink(box);
        painter.Patch(new Rect(pen + box.Min * size, box.Size * size), new Insets(unusedUv.X, unusedUv.Y).Shrink(uv));
    }

    private void QueueAnnouncement()
    {
        if (!IsRunning || m_isAnnouncementDue)
            return;

        m_isAnnouncementDue = true;
        s_changed.Enqueue(this);
    }

    private void Read()
    {
        if (m_isRead)
            return;

        m_isRead = true;
        m_layout.Read(m_text, m_fontSize);
        m_layout.Break(float.PositiveInfinity);
        m_unwrappedExtent = m_layout.Extent;
    }

    private void LayOut()
    {
        Read();
        (Vector2 Box, bool, float?) wanted = (Area.Size, Wraps, SmallestSize);
        if (m_laidOutFor == wanted)
            return;

        m_laidOutFor = wanted;
        m_shownSize = m_layout.Fit(wanted.Box, Wraps, SmallestSize ?? m_fontSize, m_fontSize);
    }

    /// <summary>Paints every letter, thickened by some ems; without a colour, each in its own.</summary>
    private void PaintLayer(CanvasPainter painter, Color? color, float thickening, Vector2 offset = default)
    {
        Rect bounds = Bounds;
        foreach (TextLayout.Line line in m_layout.Lines)
        {
            float indent = (bounds.Width - line.Width * m_shownSize) * Alignment.Point.X;
            var pen = new Vector2(bounds.X + indent, bounds.Max.Y - line.Baseline * m_shownSize);
            foreach (Letter letter in m_layout.Letters[line.Start..line.End])
            {
                float size = letter.Scale * m_shownSize;
                float reach = thickening + (letter.IsBold ? Letter.BoldWeight : 0);
                Color ink = color?.WithAlpha(color.Value.A * (letter.Color?.A ?? 1)) ?? FaceOf(letter);
                painter.UseGlyphs(ink, Edge - reach * GlyphAtlas.FieldPerEm);
                PaintGlyph(painter, letter, pen + offset * size, size, reach);
                pen.X += letter.Advance * m_shownSize;
            }
        }
    }

    private Color FaceOf(Letter letter) => (letter.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color) * FontMaterial.FaceColor;
}
