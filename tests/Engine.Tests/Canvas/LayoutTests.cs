/*
 * Checks where the canvas layout puts rectangles, read back mostly through their screen
 * rectangles. A test builds a small tree under a CanvasHost, steps the host so that the layout
 * runs, and compares the result with numbers worked out by hand. Y grows upwards, and a rectangle
 * created without a size measures 100 by 100 canvas units.
 */
namespace Orvalis.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The tighter side sets the scale: min(621 / 1242, 1104 / 2208) = 0.5 in these rows. The
    /// roomier side then gains canvas units, so a 2000 high window shows 4000 of them.
    /// </summary>
    [IsolatedTheory]
    [InlineData(621, 1104, 1242, 2208)]
    [InlineData(621, 2000, 1242, 4000)]
    [InlineData(2000, 1104, 4000, 2208)]
    public void AnyWindowShowsAtLeastTheAuthoredSizeAndAnchorsFollowIt(int width, int height, float canvasWidth, float canvasHeight)
    {
        using var host = new CanvasHost();
        UiRect sheet = UiRect.Create("Sheet", host.Root);
        sheet.Stretch(new Insets(20, 40, 60, 80));
        UiRect corner = UiRect.Create("Corner", sheet);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        host.Step();
        // Reading the rectangle before the resize makes the last assertion fail if a value kept
        // from this read were returned.
        _ = corner.ScreenRect;

        Screen.Resize(width, height);
        host.Step();

        Assert.Equal(new Vector2(canvasWidth, canvasHeight), host.Root.Size);
        // Insets are halved on screen: left 20 gives 10, bottom 80 gives 40, and the width loses
        // (20 + 60) / 2 = 40.
        CanvasHost.AssertNear(new Rect(10, 40, width - 40, height - 60), sheet.ScreenRect);
        CanvasHost.AssertNear(new Rect(width - 80, height - 70, 50, 50), corner.ScreenRect);
    }

    [IsolatedFact]
    public void ARowSharesOutItsRoomAndSkipsInactiveAndIgnoredChildren()
    {
        using var host = new CanvasHost();
        UiRect row = host.Place("Row", new Rect(0, 0, 1000, 200));
        row.Owner.Add(new LinearLayout { Spacing = 10, Padding = 20, ChildAlignment = UiAlign.Left });
        UiRect[] items = [.. Enumerable.Range(0, 5).Select(_ => host.Place("Item", new Rect(0, 0, 100, 100), row))];
        items[1].Owner.Active = false;
        items[2].Owner.Add(new LayoutElement { IgnoresLayout = true });
        items[3].Owner.Add(new LayoutElement { Flexibility = Vector2.One });
        items[4].Owner.Add(new LayoutElement { PreferredSize = new Vector2(300, -1) });
        // Three items take part: 1000 less 40 of padding and two gaps of 10 leaves 940. The fixed
        // widths 100 and 300 come off, so the flexible item gets 540. The inactive and the ignored
        // item cost neither room nor a gap.
        host.Step();

        CanvasHost.AssertNear(new Rect(20, 50, 100, 100), items[0].ScreenRect);
        CanvasHost.AssertNear(new Rect(0, 0, 100, 100), items[2].ScreenRect);
        CanvasHost.AssertNear(new Rect(130, 20, 540, 160), items[3].ScreenRect);
        CanvasHost.AssertNear(new Rect(680, 50, 300, 100), items[4].ScreenRect);
    }

    [IsolatedFact]
    public void NestedFittersSettleInOneFrameWithHeightsThatDependOnWidths()
    {
        using var host = new CanvasHost();
        UiRect column = host.Place("Column", new Rect(0, 0, 320, 0));
        column.Owner.Add(new LinearLayout { Axis = UiAxis.Vertical });
        column.Owner.Add(new SizeFitter { FitsHeight = true });
        UiRect grid = UiRect.Create("Grid", column);
        grid.Owner.Add(new GridLayout { Spacing = new Vector2(10) }).Owner.Add(new SizeFitter { FitsHeight = true });
        UiRect[] cells = [.. Enumerable.Range(0, 4).Select(_ => UiRect.Create("Cell", grid))];
        UiRect.Create("Words", column).Owner
            .Add(new UiText { Text = "salvage salvage", FontSize = 50, Wraps = true }).Owner
            .Add(new SizeFitter { FitsHeight = true });
        foreach (Transform child in column.Children)
            child.Owner.Add(new LayoutElement { Flexibility = Vector2.UnitX });
        // One step must settle widths before heights: at 320 wide the grid fits three cells (3 *
        // 100 + 2 * 10) and wraps the fourth, giving 210, while the words wrap into two lines of
        // 50 * 1.2, giving 120.
        host.Step();

        Assert.Equal(210 + 120, column.Size.Y, 0.01f);
        Assert.Equal(new Vector3(220, 0, 0), cells[2].LocalPosition - cells[0].LocalPosition);
        Assert.Equal(new Vector3(0, -110, 0), cells[3].LocalPosition - cells[0].LocalPosition);
    }

    [IsolatedFact]
    public void AChildMayBeAnimatedAwayUntilTheLayoutChanges()
    {
        using var host = new CanvasHost();
        UiRect row = host.Place("Row", new Rect(0, 0, 1000, 100));
        row.Owner.Add<LinearLayout>();
        UiRect item = UiRect.Create("Item", row);
        host.Step();

        // The layout must not write the position again while nothing it depends on has changed;
        // the new sibling below is such a change and takes the offset back.
        item.AnchoredPosition += new Vector2(30, 30);
        host.Step();
        CanvasHost.AssertNear(new Rect(30, 30, 100, 100), item.ScreenRect);

        UiRect.Create("Another", row);
        host.Step();
        CanvasHost.AssertNear(new Rect(0, 0, 100, 100), item.ScreenRect);
    }

    [IsolatedFact]
    public void ARectangleKeepsItsPlaceAmongOtherAnchorsAndACopyKeepsItsShape()
    {
        using var host = new CanvasHost();
        UiRect card = host.Place("Card", new Rect(100, 100, 50, 80));
        UiRect slot = host.Place("Slot", new Rect(500, 700, 300, 300));

        // The slot starts at (500, 700), so the card's offset from its parent has to change for
        // its screen rectangle to stay.
        card.SetParent(slot);

        CanvasHost.AssertNear(new Rect(100, 100, 50, 80), card.ScreenRect);
        CanvasHost.AssertNear(card.ScreenRect, card.Instantiate(slot).ScreenRect);
    }
}
