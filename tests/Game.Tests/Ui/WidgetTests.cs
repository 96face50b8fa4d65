/*
 * Covers the smaller widgets one by one: grid layout, scrolling image, veiled and themed colours,
 * and the frame counter. Most tests build an object with the UI kit, call the component directly
 * and compare exact values. Those that depend on passing time run a host, and the frame counter
 * needs a full UiBench because its switch lives in the saved data.
 */
using static Orvalis.Tests.UiBench;

namespace Orvalis.Tests;

public class WidgetTests
{
    /// <summary>
    /// Five cells in 300 by 200 make a uniform grid of 3 columns and 2 rows, with sides of 100, so
    /// the fifth cell starts at 100, 100. Nudging centres the last row: its two cells leave 100
    /// free, and half of that moves the cell to 150. A single fixed column of 40 puts it at 4 * 40
    /// = 160 from the top.
    /// </summary>
    [IsolatedTheory]
    [InlineData(FlexibleGridLayout.FitType.Uniform, false, 100, 100, 100)]
    [InlineData(FlexibleGridLayout.FitType.Uniform, true, 150, 100, 100)]
    [InlineData(FlexibleGridLayout.FitType.FixedColumns, false, 0, 160, 40)]
    public void A_flexible_grid_places_its_fifth_child_by_its_shape(
        FlexibleGridLayout.FitType fit, bool nudges, float left, float top, float side)
    {
        using var host = new HeadlessHost();
        SceneObject grid = Scenes.Add(Ui.Node("Grid", [.. Enumerable.Range(0, 5).Select(_ => Ui.Node("Cell"))]).Sized(300, 200)
            .With(new FlexibleGridLayout { fitType = fit, columns = 1, cellSize = new Vector2(40), NudgeLastItemsOver = nudges }));

        UiLayout.Refresh(grid.transform);

        UiRect cell = grid.transform.Child(4).UiRect;
        Assert.Equal(new Vector2(side), cell.Size);
        // Turns the distance from the top left corner into a position measured from the grid's
        // centre with y upwards. In the first case that is 100 + 50 - 150 = 0 across and 100 - 100
        // - 50 = -50 down.
        Assert.Equal(new Vector2(left + side / 2 - 150, 100 - top - side / 2), cell.LocalPosition.XY);
    }

    [IsolatedFact]
    public void A_cycling_image_moves_pauses_and_jumps_back_a_whole_repeat()
    {
        using var host = new HeadlessHost();
        var image = new RawImage();
        Scenes.Add(Ui.Node("Image").With(image).With(new RawImgScroll { _img = image, m_useXCycleDelay = true }));

        host.Run(1.1f);
        // The image has stopped at 0.5 for its pause. Then it jumps by one whole repeat, 0.5 - 1 =
        // -0.5, which looks the same on a repeating texture, so the jump cannot be seen.
        Assert.Equal(0.5f, image.UvRect.Min.X, 0.04f);
        host.RunUntil(() => image.UvRect.Min.X < 0, withinSeconds: 0.3f);
        Assert.Equal(-0.5f, image.UvRect.Min.X, 0.04f);
    }

    [IsolatedFact]
    public void A_veiled_rounded_image_is_grey_with_its_alpha_and_returns_to_its_saved_look()
    {
        Color red = new(1, 0, 0, 0.5f);
        RoundedImage image = Ui.Box(red, 10).Require<RoundedImage>();
        image.Gradient = ImageGradient.Vertical(red, new Color(0, 0, 1));
        BlackVeilableRoundedImage veil = image.Owner.Add(new BlackVeilableRoundedImage { m_image = image });
        // Stores the present colours, which lifting the veil brings back. It has to come before
        // the veil, or the grey would be saved.
        veil.UpdateSavedColors();

        veil.SetBlackVeilMode(true);
        // The grey is the mean of the three channels, (1 + 0 + 0) / 3, for the red fill and
        // likewise for the blue end of the gradient. The fill's alpha of 0.5 is left alone.
        Assert.Equal((new Color(1 / 3f, 1 / 3f, 1 / 3f, 0.5f), new Color(1 / 3f, 1 / 3f, 1 / 3f)),
            (image.Color, image.Gradient.Colors.Evaluate(1)));
        veil.SetBlackVeilMode(false);
        Assert.Equal((red, red), (image.Color, image.Gradient.Colors.Evaluate(0)));
    }

    [IsolatedFact]
    public void A_colour_changer_keeps_its_alpha_hides_under_the_veil_and_explains_a_mismatch()
    {
        SceneObject box = Ui.Box(Color.White.WithAlpha(0.5f), 10).ThemeColored(ColorChangerPreset.ColorType.MainColor)
            .Themed(Tone.Danger.Preset);
        (Graphic image, GraphicColorChanger changer) = (box.Require<Graphic>(), box.Require<GraphicColorChanger>());
        // The tone's colour replaces white while the alpha of 0.5 stays, and the mismatch check
        // accepts the result.
        Assert.Equal((Tone.Danger.Face.WithAlpha(0.5f), false), (image.Color, changer.ColorDontMatch()));

        image.Color = Tone.Danger.Lip;
        // The lip colour is the preset's DarkColor0, so the message can name the entry that would
        // have matched.
        Assert.Equal("The color match the wrong selected enum you should use : DarkColor0", changer.GetMismatchMessage());

        changer.m_hiddenInBlackVeil = true;
        box.Require<ColorChangerManager>().UpdateColors(_isInteractable: false);
        // The changer still applies the muted colour when the box is not interactable, and the
        // graphic is switched off as well.
        Assert.Equal((Tone.Muted.Face, false), (image.Color, image.Enabled));
    }

    /// <summary>
    /// Arrays of 4 and 6 keep their length. One of 2 has no room for four corners and grows to 4.
    /// </summary>
    [IsolatedTheory]
    [InlineData(4, 4)]
    [InlineData(6, 6)]
    [InlineData(2, 4)]
    public void Corner_colours_come_from_the_preset_in_an_array_as_long_as_the_images(int corners, int length)
    {
        using var host = new HeadlessHost();
        // White is deliberately mapped to black here, so a changer that used plain white instead
        // of asking the preset would fail.
        var preset = new ColorChangerPreset
        {
            lightColor0 = ExtendedColor.Red, lightColor1 = ExtendedColor.Green, darkColor0 = ExtendedColor.Blue, white = Color.Black, midGradient = Gradient.Of(Color.White),
        };
        SceneObject tile = Scenes.Add(Ui.Node("Tile"));
        RoundedImage image = tile.Add(new RoundedImage { Gradient = new() { CornerColors = [.. Enumerable.Repeat(ExtendedColor.Gray, corners)] } });
        var changer = tile.Add(new RoundedImageColorChanger
        {
            m_roundedImg = image,
            m_changeGradientColor = true,
            m_topLeftColor = ColorChangerPreset.ColorType.LightColor0,
            m_topRightColor = ColorChangerPreset.ColorType.LightColor1,
            m_BottomLeftColor = ColorChangerPreset.ColorType.DarkColor0,
            m_BottomRightColor = ColorChangerPreset.ColorType.White,
        });

        changer.UpdateColors(preset);

        Assert.Equal(length, image.Gradient.CornerColors.Length);
        Assert.Equal([ExtendedColor.Red, ExtendedColor.Green, ExtendedColor.Blue, Color.Black], image.Gradient.CornerColors[..4]);
    }

    [IsolatedFact]
    public void The_frame_counter_follows_its_saved_switch()
    {
        var counter = new FPSCounter();
        // The label is created and stored in the counter's field before the counter is added to
        // the node, so the field is set by the time the component starts.
        using var bench = new UiBench(Ui.Node("Frames", Ui.Label("").As(out counter.m_fpsCounterText)).With(counter));

        GameDatas.current.ui.isFPSCounterVisible = true;
        // Changing the flag alone tells nobody, so the event is raised by hand after each change.
        GameDatas.onFPSCounterVisibilityUpdated?.Invoke();
        bench.Run(1.1f);
        // After 1.1 seconds a full second of frames has been counted, and either 60 or 61 may fall
        // within it.
        Assert.Matches("^6[01]fps$", counter.m_fpsCounterText.Text);
        GameDatas.current.ui.isFPSCounterVisible = false;
        GameDatas.onFPSCounterVisibilityUpdated?.Invoke();
        Assert.Equal(("", false), (counter.m_fpsCounterText.Text, counter.m_fpsCounterText.Owner.Active));
    }
}
