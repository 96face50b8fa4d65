/*
 * Checks which graphic a screen point meets and which events a pointer gesture sends. Hit and
 * UiHits ask the first question directly, while the host's Click, Drag and Press play whole
 * gestures. PressLog and DragLog write the events down as words, so a test can compare their exact
 * order, even across two components that share one list.
 */
namespace Orvalis.Tests;

public sealed class PointerTests
{
    private static readonly Rect s_square = new(0, 0, 400, 400);
    private static readonly Vector2 s_inside = new(200, 200);
    private static readonly Vector2 s_outside = new(800, 800);

    /// <summary>
    /// Gives null where no graphic is met, so a miss can be compared like a name.
    /// </summary>
    private static string? Hit(Vector2 point) => UiHits.GraphicAt(point)?.Name;

    [IsolatedFact]
    public void LaterSiblingsAreHitFirstUnlessACanvasOverridesTheOrder()
    {
        using var host = new CanvasHost();
        UiRect button = host.Image("Button", s_square);
        host.Image("Overlay", s_square).Owner.Add(new Canvas { OverridesSorting = true, SortingOrder = 100 }).Owner.Add<HitTester>();
        host.Image("Later", s_square);
        Assert.Equal("Overlay", Hit(s_inside));

        // A higher sorting order is not enough: the button's own canvas takes part in hits only
        // once it has a HitTester too, hence the same answer as before.
        Canvas lifted = button.Owner.Add(new Canvas { OverridesSorting = true, SortingOrder = 101 });
        Assert.Equal("Overlay", Hit(s_inside));
        HitTester tester = button.Owner.Add<HitTester>();
        Assert.True(UiHits.Reaches(button));

        tester.Destroy();
        lifted.Destroy();
        // With the overriding canvas off, sibling order decides again, and the later of the two
        // plain images wins until the button is moved last.
        host.Root.FindDescendant("Overlay")!.Require<Canvas>().Enabled = false;
        host.Step();
        Assert.Equal("Later", Hit(s_inside));
        button.MakeLastSibling();
        Assert.Equal("Button", Hit(s_inside));
    }

    /// <summary>
    /// The button is 1000 wide in a frame of 400, so the outside point (800, 800) still lies on the
    /// button until the mask cuts it off.
    /// </summary>
    [IsolatedFact]
    public void GroupsAndMasksDecideWhatThePointerMeets()
    {
        using var host = new CanvasHost();
        UiRect frame = host.Place("Frame", s_square);
        CanvasGroup group = frame.Owner.Add(new CanvasGroup { Alpha = 0 });
        UiButton button = host.Image("Button", new Rect(0, 0, 1000, 1000), frame).Owner.Add<UiButton>();
        int clicks = 0;
        button.onClick += () => clicks++;

        host.Click(s_outside);
        group.Interactable = false;
        host.Click(s_outside);
        // Zero alpha did not stop the first click. A group that is not interactable swallows the
        // second one: the button is still hit but does not count it.
        Assert.Equal((1, "Button"), (clicks, Hit(s_outside)));

        frame.Owner.Add<UiMask>();
        Assert.Equal((null, "Button"), (Hit(s_outside), Hit(s_inside)));
        group.BlocksPointer = false;
        Assert.Null(Hit(s_inside));
    }

    [IsolatedFact]
    public void AClickIsAPressAndAReleaseOverTheSameTarget()
    {
        using var host = new CanvasHost();
        UiRect control = host.Place("Control", s_square);
        host.Image("Picture", s_square, control);
        // The log sits on the parent of the picture that is hit, so the events have to climb to
        // it.
        List<string> heard = control.Owner.Add<PressLog>().Heard;

        host.Click(s_inside);
        host.Drag(s_inside, s_outside);
        host.Press(s_inside);
        host.Step();
        // Losing focus ends the held press with an up but no click, just as a release outside the
        // control does in the drag before.
        host.SetFocus(false);
        host.Step();

        Assert.Equal(["down", "up", "click", "down", "up", "down", "up"], heard);
    }

    [IsolatedFact]
    public void ADragFromAButtonInAScrollViewScrollsAndDoesNotClick()
    {
        using var host = new CanvasHost();
        UiRect view = host.Place("View", s_square);
        // The content's top edge, -1600 + 2000 = 400, meets the top of the view, so an upward drag
        // has room to scroll.
        UiRect content = host.Image("Content", new Rect(0, -1600, 400, 2000), view);
        view.Owner.Add(new ScrollView { Content = content });
        List<string> heard = content.Owner.Add<PressLog>().Heard;
        view.Owner.Add(new DragLog { Heard = heard });

        // Five pixels still count as a click. The drag of 100 passes that tolerance, so the
        // pressed content hears its up, without a click, before the drag begins on the view.
        host.Drag(s_inside, s_inside + new Vector2(0, 5), frames: 1);
        host.Drag(s_inside, s_inside + new Vector2(0, 100), frames: 2);

        Assert.Equal(["down", "up", "click", "down", "up", "begin", "drag", "drag", "end"], heard);
        Assert.True(content.ScreenRect.Y >= -1500);
    }

    [IsolatedFact]
    public void ACanvasInTheWorldIsHitThroughTheCameraAndBehindTheScreens()
    {
        using var host = new CanvasHost();
        SceneObject.Create("Camera").Add(new Camera { IsMain = true });
        // At scale 0.01 the sign is one unit wide and stands one unit to the side, so the middle
        // of the screen misses it. A popup over the whole screen then covers it, as screen
        // canvases come first.
        UiRect sign = UiRect.Create("Sign");
        (sign.Position, sign.LocalScale, sign.Euler) = (new Vector3(1, 0, 10), new Vector3(0.01f), new Vector3(30, 0, 0));
        sign.Owner.Add(new Canvas { Space = CanvasSpace.World }).Owner.Add<HitTester>().Owner.Add<UiImage>();
        Scenes.Add(sign.Owner);

        Assert.True(UiHits.Reaches(sign));
        Assert.Null(Hit(Screen.Size / 2));
        host.Image("Popup", new Rect(Vector2.Zero, Screen.Size));
        Assert.False(UiHits.Reaches(sign));
    }

    private sealed class PressLog : Component, IPressTarget, IClickTarget
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(UiPointer pointer) => Heard.Add("down");

        public void OnPointerUp(UiPointer pointer) => Heard.Add("up");

        public void OnPointerClick(UiPointer pointer) => Heard.Add("click");
    }

    private sealed class DragLog : Component, IDragTarget
    {
        /// <summary>
        /// Handed in by the test so that presses and drags land in one list in the order they
        /// happen.
        /// </summary>
        public required List<string> Heard { get; init; }

        public void OnDragBegin(UiPointer pointer) => Heard.Add("begin");

        public void OnDrag(UiPointer pointer) => Heard.Add("drag");

        public void OnDragEnd(UiPointer pointer) => Heard.Add("end");
    }
}
