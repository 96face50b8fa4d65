/*
 * Drives a ScrollView and a Slider with a simulated pointer and checks where the content or the
 * value ends up. List builds the scrolling set-up, and the host's drag, wheel and click act on it
 * before more frames are run, because coasting and springing back need time after the pointer has
 * let go. The slider test instead gathers the reported values and compares the whole sequence at
 * the end.
 */
namespace Orvalis.Tests;

public sealed class ControlTests
{
    private static readonly Vector2 s_grip = new(200, 100);

    /// <summary>A view 400 high over content 2000 high, whose anchored y is 0 at the top and 1600 at the bottom.</summary>
    private static ScrollView List(CanvasHost host)
    {
        UiRect view = host.Image("View", new Rect(0, 0, 400, 400));
        UiRect content = UiRect.Create("Content", view);
        content.AnchorMin = content.AnchorMax = content.Pivot = UiAlign.Top.Point;
        content.Size = new Vector2(400, 2000);
        return view.Owner.Add(new ScrollView { Content = content });
    }

    [IsolatedFact]
    public void AFlickCoastsOnWhileGameTimeStandsAndStopsAtTheEnd()
    {
        using var host = new CanvasHost();
        ScrollView list = List(host);
        Time.Scale = 0;

        host.Drag(s_grip, s_grip + new Vector2(0, 200));
        host.Run(4);
        // The drag itself moves the content by about 200; reaching 400 or more takes coasting,
        // which has to run on real time.
        Assert.InRange(list.Content.AnchoredPosition.Y, 400, 1000);
        Assert.Equal(Vector2.Zero, list.Velocity);

        list.Velocity = new Vector2(0, 9000);
        host.Run(2);
        // At 9000 a second the content would run far past the end, so it must be stopped at 1600.
        Assert.Equal(1600, list.Content.AnchoredPosition.Y, 0.1f);

        host.TurnWheel(s_grip, 1);
        host.Run(1);
        Assert.InRange(list.Content.AnchoredPosition.Y, 1200, 1500);
    }

    [IsolatedFact]
    public void ContentPulledPastItsStartResistsAndSpringsBackExactly()
    {
        using var host = new CanvasHost();
        ScrollView list = List(host);

        host.Drag(s_grip + new Vector2(0, 200), s_grip);
        // Pulled down by 200, the content gives way by 120 at most.
        Assert.InRange(list.Content.AnchoredPosition.Y, -120, -20);

        host.Run(2);
        Assert.Equal(0, list.Content.AnchoredPosition.Y);
    }

    [IsolatedFact]
    public void ADisabledScrollViewStaysPutAndStillClips()
    {
        using var host = new CanvasHost();
        ScrollView list = List(host);
        list.Content.Owner.Add<UiImage>();
        list.Content.AnchoredPosition = new Vector2(0, 500);
        list.Enabled = false;

        host.Drag(s_grip, s_grip + new Vector2(0, 200));

        Assert.Equal(500, list.Content.AnchoredPosition.Y);
        // The content's image reaches up to 400 + 500 = 900, so it lies under this point, but the
        // view ends at 400 and must clip it.
        Assert.Null(UiHits.GraphicAt(new Vector2(200, 600)));
    }

    [IsolatedFact]
    public void ASliderFollowsThePointerAndReportsOnlyChanges()
    {
        using var host = new CanvasHost();
        UiRect track = host.Image("Track", new Rect(0, 0, 400, 200));
        UiRect fill = UiRect.Create("Fill", track);
        fill.Stretch();
        Slider slider = track.Owner.Add(new Slider { Fill = fill, Max = 10 });
        List<float> reported = [];
        slider.onValueChanged += reported.Add;

        host.Drag(new Vector2(100, 100), new Vector2(900, 100), frames: 2);
        slider.Value = 10;
        slider.Max = 8;
        slider.Value = 4;
        slider.Interactable = false;
        host.Click(new Vector2(100, 100));

        // Pressing at 100 of 400 gives 2.5, and dragging past the end gives 10. Setting 10 again
        // is silent, lowering Max pulls the value to 8, and the click after switching off
        // interaction adds nothing.
        Assert.Equal([2.5f, 10, 8, 4], reported);
        // 4 of 8 fills half of the 400 wide track.
        Assert.Equal(200, fill.Size.X);
    }
}
