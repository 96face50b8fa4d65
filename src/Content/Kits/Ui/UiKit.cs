namespace Orvalis.Content;

/// <summary>
/// Makes the elements that screens are built of. Each is a new object in no scene that takes its children as arguments, so that
/// the code of a screen has the screen's shape; <see cref="UiPlacing"/> and <see cref="UiDressing"/> adjust it.
/// An element sits in the middle of its parent unless it says that it fills it.
/// </summary>
public sealed class UiKit(UiTheme theme)
{
    public static UiKit Standard { get; } = new(new UiTheme());

    public UiTheme Theme => theme;

    /// <summary>A bare rectangle.</summary>
    public SceneObject Node(string name, params SceneObject[] children) => UiRect.Create(name).Owner.Holding(children);

    /// <summary>A bare rectangle that fills its parent.</summary>
    public SceneObject Group(string name, params SceneObject[] children) => Node(name, children).Fill();

    /// <summary>A canvas that takes hits: over the whole screen as a root, and otherwise over its parent.</summary>
    public SceneObject Canvas(string name, params SceneObject[] children) => Group(name, children).With(new Canvas()).With(new HitTester());

    /// <summary>A canvas in the scene, on which a number of canvas units make one world unit.</summary>
    public SceneObject WorldCanvas(string name, float unitsPerMetre, params SceneObject[] children) =>
        Node(name, children).With(new Canvas { Space = CanvasSpace.World }).Scaled(1 / unitsPerMetre);

    /// <summary>Its children side by side, and as large as they are together.</summary>
    public SceneObject Row(float spacing, params SceneObject[] children) => Node("Row", children).AsRow(spacing);

    /// <summary>Its children one below the other, and as large as they are together.</summary>
    public SceneObject Column(float spacing, params SceneObject[] children) => Node("Column", children).AsColumn(spacing);

    /// <summary>Its children in equal cells, and as large as they are together.</summary>
    public SceneObject Grid(int columns, Vector2 cell, float spacing, params SceneObject[] children) => Node("Grid", children)
        .With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing), ChildAlignment = UiAlign.Top })
        .With(new SizeFitter { FitsWidth = true, FitsHeight = true });

    /// <summary>Takes the room that is left in a row or column.</summary>
    public SceneObject Spacer() => Node("Spacer").Flexible(1, 1);

    /// <summary>One line of outlined text, as large as its letters. Given a width, it shrinks to stay inside.</summary>
    public SceneObject Label(string text, float size = TextSize.Body) => Node("Label")
        .With(new UiText { Text = text, FontSize = size, SmallestSize = Math.Min(size, TextSize.Least), FontMaterial = theme.Lettering })
        .With(new SizeFitter { FitsWidth = true, FitsHeight = true });

    /// <summary>Sentences that wrap at a width, and take the height that they need.</summary>
    public SceneObject Paragraph(string text, float width, float size = TextSize.Body) => Label(text, size)
        .Named("Paragraph")
        .Wide(width)
        .Tinted(theme.SoftText)
        .With<UiText>(words => (words.Wraps, words.FontMaterial) = (true, theme.PlainLettering));

    /// <summary>Outlined text that stands in the scene, with its size in world units.</summary>
    public SceneObject WorldLabel(string text, float size) =>
        new SceneObject("Label").With(new WorldText { Text = text, FontSize = size, FontMaterial = theme.Lettering });

    /// <summary>A sprite fitted into a square.</summary>
    public SceneObject Picture(Sprite? sprite, float size) =>
        Node("Picture").Sized(size).With(new UiImage { Sprite = sprite, KeepsAspect = true, BlocksPointer = false });

    /// <summary>A picture with a label to its right.</summary>
    public SceneObject Caption(Sprite icon, string text, float size = TextSize.Heading) =>
        Row(size / 4, Picture(icon, size * 1.45f), Label(text, size));

    /// <summary>A flat rounded rectangle that lets the pointer through.</summary>
    public SceneObject Box(Color color, float radius, params SceneObject[] children) =>
        Node("Box", children).With(new RoundedImage { Color = color, CornerRadius = radius, BlocksPointer = false });

    /// <summary>A flat circle.</summary>
    public SceneObject Disc(Color color, float diameter, params SceneObject[] children) =>
        Box(color, RoundedImage.FullyRound, children).Named("Disc").Sized(diameter);

    /// <summary>A circle's outline, which can be filled clockwise like any image.</summary>
    public SceneObject Ring(Color color, float diameter, float thickness) =>
        Disc(Color.White, diameter).Named("Ring").Outlined(color, thickness).With<RoundedImage>(ring => ring.IsHollow = true);

    /// <summary>A dark see-through pill, for a counter or a note over the world.</summary>
    public SceneObject Pill(params SceneObject[] children) => Box(theme.Smoke, RoundedImage.FullyRound, children).Named("Pill");

    /// <summary>A dark solid pill, for a bar of the screen's own that hides the world behind it.</summary>
    public SceneObject BarPill(params SceneObject[] children) => Box(theme.Bar, RoundedImage.FullyRound, children).Named("Pill");

    /// <summary>A sunken area of a panel.</summary>
    public SceneObject Well(params SceneObject[] children) => Box(theme.Well, theme.WellRadius, children).Named("Well");

    /// <summary>An invisible sheet that fills its parent and stops the pointer.</summary>
    public SceneObject Blocker() => Group("Blocker").With(new UiImage { Color = Color.Clear });

    /// <summary>A dark sheet that fills its parent and stops the pointer.</summary>
    public SceneObject Veil() => Blocker().Named("Veil").Tinted(theme.Veil);

    /// <summary>An opaque ground for a whole screen, with its colours from top to bottom. It stops the pointer.</summary>
    public SceneObject Backdrop(params Color[] colors) =>
        Node("Backdrop").Fill(-theme.OutlineWidth).With(new RoundedImage { Gradient = ImageGradient.Vertical(colors) });

    /// <summary>A lit surface of a tone with a dark outline, and no lip: a card, a badge, a tab.</summary>
    public SceneObject Tile(Tone tone, float radius, params SceneObject[] children) =>
        Box(Color.White, radius, children).Named("Tile").Shaded(tone).Outlined(theme.Ink, theme.OutlineWidth);

    /// <summary>A raised sheet that stops the pointer. Its children are its own, so it can be made a column that grows with them.</summary>
    public SceneObject Panel(params SceneObject[] children) =>
        Raised(theme.Panel, theme.PanelRadius, []).Named("Panel").Holding(children).Shadowed(theme.Shadow, drop: 22, blur: 56);

    /// <summary>A thick glossy key with a darker lower lip. The children are centred on its face, the child named "Face".</summary>
    public SceneObject ButtonFace(Tone tone, params SceneObject[] children) => ButtonFace(tone, theme.ButtonRadius, children);

    /// <inheritdoc cref="ButtonFace(Tone, SceneObject[])"/>
    public SceneObject ButtonFace(Tone tone, float radius, params SceneObject[] children) =>
        Raised(tone, radius, [Gloss(radius - theme.OutlineWidth), .. children])
            .Named("Button")
            .Sized(theme.ButtonSize.X, theme.ButtonSize.Y);

    /// <summary>A title on a ribbon as wide as it needs, made to sit astride the top edge of a panel.</summary>
    public SceneObject Banner(Tone tone, string title)
    {
        const float Radius = 22;
        return Node("Banner",
            Tail(UiAlign.Left, tilt: 7),
            Tail(UiAlign.Right, tilt: -7),
            Tile(tone, Radius).Named("Band").Fill().Floating(),
            Label(title, TextSize.Title)).AsRow(0, new Insets(100, 22, 100, 28));

        SceneObject Tail(UiAlign end, float tilt) => Tile(tone with { Light = tone.Face, Face = tone.Lip }, Radius)
            .Named("Tail").Sized(150, 116).CenteredOn(end, y: -26).Tilted(tilt).Floating();
    }

    /// <summary>A gauge. The fill is a filled image: set its fill amount.</summary>
    public SceneObject Bar(Tone tone, out UiImage fill, params SceneObject[] children) => Track(
    [
        Liquid(tone).With<UiImage>(image => image.Mode = ImageMode.Filled).As(out fill).Fill(theme.OutlineWidth),
        .. children,
    ]).Named("Bar").Sized(600, 64);

    /// <summary>A track with a knob, from 0 to 1. The whole of its height takes the pointer.</summary>
    public SceneObject Slider(Tone tone, out Slider slider)
    {
        const float Knob = 96;
        const float TrackHeight = 52;
        slider = new Slider();
        SceneObject fill = Liquid(tone).Fill();
        SceneObject knob = ButtonFace(Tone.Of(0xFFFFFF, 0xDCE6FA, 0x8FA3D0), RoundedImage.FullyRound).Named("Knob").Sized(Knob, Knob + 6);
        (slider.Fill, slider.Handle) = (fill.UiRect, knob.UiRect);
        return Blocker().Named("Slider").At(UiAlign.Center).Sized(600, Knob + theme.Gap).With(slider).Holding(
            Track(Group("Filling", fill).Fill(theme.OutlineWidth)).Docked(UiAlign.Center, TrackHeight),
            Group("Travel", knob).Fill(new Insets(Knob / 3, 0)));
    }

    /// <summary>A view that fills its parent and scrolls a row, column or grid, which it stretches across.</summary>
    public SceneObject ScrollView(UiAxis axis, SceneObject content) => Blocker()
        .Named("Scroll view")
        .With(new ScrollView { Axis = axis, Content = content.UiRect })
        .Holding(content.Docked(axis == UiAxis.Vertical ? UiAlign.Top : UiAlign.Left));

    /// <summary>An emitter that throws a number of shrinking sprites outwards each time it is played.</summary>
    public SceneObject Burst(Sprite sprite, int count, float size = 80, float speed = 1400) => Node("Burst").Floating().With(new ImageEmitter
    {
        Sprite = sprite,
        Bursts = [new ImageBurst(0, count)],
        Flight = new ImageFlight
        {
            Size = new Vector2(size / 2, size),
            Speed = new Vector2(speed / 3, speed),
            Angle = new Vector2(0, 360),
            Spin = new Vector2(-200, 200),
            SizeOverLife = new Curve(new CurveKey(0, 0.4f), new CurveKey(0.15f, 1), new CurveKey(0.6f, 0.9f), new CurveKey(1, 0)),
        },
    });

    private SceneObject Raised(Tone tone, float radius, SceneObject[] onFace)
    {
        float edge = theme.OutlineWidth;
        SceneObject face = Box(Color.White, radius - edge, onFace)
            .Named("Face")
            .Shaded(tone)
            .Outlined(tone.Light.Lighter(0.25f), 4)
            .Fill(new Insets(edge, edge, edge, edge + theme.LipHeight))
            .Floating();
        return Box(tone.Lip, radius, face).Outlined(theme.Ink, edge).Blocking();
    }

    /// <summary>A sheen over the upper half of a face.</summary>
    private SceneObject Gloss(float faceRadius) => Box(Color.White, faceRadius * 0.75f)
        .Named("Gloss")
        .With<RoundedImage>(gloss => gloss.Gradient = ImageGradient.Vertical(Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0.06f)))
        .Spanning(new Vector2(0.06f, 0.5f), new Vector2(0.94f, 0.92f));

    private SceneObject Track(params SceneObject[] children) =>
        Box(theme.Well.Darker(0.25f), RoundedImage.FullyRound, children).Named("Track").Outlined(theme.Ink, theme.OutlineWidth);

    private SceneObject Liquid(Tone tone) => Box(Color.White, RoundedImage.FullyRound).Named("Fill").Shaded(tone);
}
