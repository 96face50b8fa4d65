/*
 * Composes two displays from the UI kit: a flat canvas with a top bar and a stores panel, and a
 * small sign that stands in the world. Each helper returns a finished subtree, and controls that
 * need a later value or a click handler are handed out through out variables while the tree is
 * being built. Clicks run in two directions: one button logs a message and replays its burst, the
 * other switches this canvas off and opens the widget gallery.
 */
namespace Orvalis.Content;

/// <summary>The development scene's canvases: one of each thing in the UI kit. The window checks work its button and its list.</summary>
public static class DevelopmentScreen
{
    /// <summary>
    /// Serves as the object's name only; the caption on the button's face is a literal of its own,
    /// so changing one leaves the other as it was.
    /// </summary>
    public const string ButtonName = "Collect";
    public const string GalleryButtonName = "Widgets";
    public const string ClickMessage = "The button was clicked.";

    private const string Advice =
        "Haul <color=yellow><b>salvage</b></color> home, and fuse three of a kind into one of a <size=125%>better</size> sort.";

    /// <summary>
    /// Keeps this canvas under those with a higher sorting order, so that windows cover it.
    /// </summary>
    private const int BelowWindows = -1;
    private const int CardCount = 15;
    private const int Payout = 12;

    private static UiKit Ui => UiKit.Standard;

    public static SceneObject Build() =>
        Ui.Canvas("Development screen", TopBar(Ui), Stores(Ui)).With<Canvas>(canvas => canvas.SortingOrder = BelowWindows);

    /// <summary>A sign over the yard: a canvas and a text that stand in the world.</summary>
    public static SceneObject Sign(Vector3 position, Quaternion facing)
    {
        // At 100 units per metre the 300 by 50 bar measures 3 by 0.5 metres, and the label is
        // lifted one metre to clear it.
        SceneObject sign = new SceneObject("Sign").Holding(
            Ui.WorldCanvas("Gauge", unitsPerMetre: 100, Ui.Bar(Tone.Danger, out UiImage health).Sized(300, 50)),
            Ui.WorldLabel("Quayside", size: 0.9f).With<Transform>(label => label.LocalPosition = Vector3.UnitY));
        health.FillAmount = 0.7f;
        sign.transform.SetPose(position, facing);
        return sign;
    }

    private static SceneObject TopBar(UiKit ui) => ui.Row(ui.Theme.Gap,
        GalleryButton(ui),
        ui.Spacer(),
        Counter(ui, Icons.Cash, "12.4K"),
        Counter(ui, Icons.GoldIngot, "86")).Docked(UiAlign.Top, margin: 36, distance: 36);

    private static SceneObject GalleryButton(UiKit ui)
    {
        var button = new UiButton();
        button.onClick += () =>
        {
            // The button sits deep in the canvas, so it climbs to the root and switches off the
            // whole screen, not just itself. Nothing in this class switches it on again.
            button.transform.Root.Owner.Active = false;
            WidgetGallery.Open();
        };
        return ui.ButtonFace(Tone.Neutral, ui.Label(GalleryButtonName)).Named(GalleryButtonName).Sized(300, 148).With(button);
    }

    private static SceneObject Counter(UiKit ui, Sprite icon, string amount) => ui.Pill(
        ui.Label(amount, TextSize.Heading).At(UiAlign.Right, -36),
        ui.Picture(icon, 120).At(UiAlign.Left, -12)).Sized(330, 92);

    private static SceneObject Stores(UiKit ui)
    {
        // The bar and the slider are handed out while the tree is built and get their values
        // afterwards; the fill of 0.6 has to agree with the "3/5" written on the bar.
        SceneObject panel = ui.Panel(
            ui.Banner(Tone.Reward, "Stores").CenteredOn(UiAlign.Top).Floating(),
            ui.Paragraph(Advice, width: 940),
            ui.Well(ui.ScrollView(UiAxis.Vertical, Cards(ui))).Sized(1020, 500).Clipping(),
            ui.Row(ui.Theme.Gap,
                ui.Bar(Tone.Positive, out UiImage progress, ui.Label("3/5", TextSize.Small)).Wide(440),
                ui.Picture(Icons.Music, 84),
                ui.Slider(Tone.Reward, out Slider volume).Wide(440)),
            ui.Row(ui.Theme.Gap * 2,
                ui.ButtonFace(Tone.Danger, ui.Label("Leave", TextSize.Heading)),
                CollectButton(ui)));
        (progress.FillAmount, volume.Value) = (0.6f, 0.7f);
        return panel.AsColumn(ui.Theme.Gap, new Insets(50, 110, 50, 66)).At(UiAlign.Bottom, y: 50);
    }

    private static SceneObject CollectButton(UiKit ui)
    {
        var button = new UiButton();
        // The face is built before the handler is attached, because the handler captures the
        // emitter that this expression hands out.
        SceneObject face = ui.ButtonFace(Tone.Positive,
            ui.Caption(Icons.Cash, "Collect"),
            ui.Burst(Icons.Cash, Payout).As(out ImageEmitter cash));
        button.onClick += () =>
        {
            Log.Info(ClickMessage);
            cash.Restart();
        };
        return face.Named(ButtonName).With(button);
    }

    /// <summary>
    /// Five columns of 176 with four gaps of 20 and padding of 26 come to 1012, just inside the
    /// 1020 well. Three rows need 692 against its height of 500, so the list has something to
    /// scroll.
    /// </summary>
    private static SceneObject Cards(UiKit ui) => ui
        .Grid(columns: 5, new Vector2(176, 200), spacing: 20, [.. Enumerable.Range(0, CardCount).Select(index => Card(ui, index))])
        .Padded(26);

    /// <summary>
    /// Rarities repeat by remainder when there are more cards than tones, and levels count from 1,
    /// so index 0 reads "Lv 1".
    /// </summary>
    private static SceneObject Card(UiKit ui, int index) => ui.Tile(Tone.Rarities[index % Tone.Rarities.Count], radius: 30,
        Specimen(ui, index).At(UiAlign.Top, y: -18),
        ui.Label($"Lv {index + 1}", TextSize.Small).At(UiAlign.Bottom, y: 14));

    /// <summary>The first row shows plain pictures, and the second one each effect.</summary>
    private static SceneObject Specimen(UiKit ui, int index)
    {
        Sprite[] icons = [Icons.Pistol, Icons.Head, Icons.Shotgun, Icons.Torso, Icons.Trophy];
        SceneObject picture = ui.Picture(icons[index % icons.Length], 124).As(out UiImage image);
        // Subtracting the row length makes the second row 0 to 4: card 7 gives 2 and turns grey.
        // The first row is negative and the third starts at 5, so neither matches a case and both
        // stay plain. Each material is created for its one image, which keeps the silhouette value
        // off the others.
        switch (index - icons.Length)
        {
            case 0: picture.Add(new GlowFilter()); break;
            case 1: picture.Add(new OutlineFilter { Color = Color.White }); break;
            case 2: image.Material = new Material(Shader.GreyScale); break;
            case 3: (image.Material = new Material(Shader.Silhouette)).SetFloat(Shader.SilhouetteProperty, 1); break;
            case 4: (image.Mode, image.FillDirection, image.FillAmount) = (ImageMode.Filled, FillDirection.Clockwise, 0.7f); break;
        }

        return picture;
    }
}
