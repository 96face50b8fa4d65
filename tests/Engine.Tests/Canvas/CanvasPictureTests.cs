/*
 * Paints small canvases with a CanvasPicture and checks the batches, vertices and colours it
 * yields. A test builds rectangles through CanvasHost, then calls Brushes for the order of the
 * batches or Vertices for the geometry of the first one; both repaint the shared picture before
 * reading it. Card supplies a typical item that needs three brushes, so batching, hiding and
 * allocation are tried on the same mixture. Since a canvas unit is a pixel here, expected
 * positions are the authored numbers.
 */
namespace Orvalis.Tests;

public sealed class CanvasPictureTests
{
    private readonly CanvasPicture m_picture = new();

    /// <summary>
    /// Mixes the three brushes on purpose: the rounded image and its shadow paint as shapes, the
    /// sprite icon as a picture and the text as glyphs, in that order from back to front.
    /// </summary>
    private static UiRect Card(CanvasHost host, Rect place, Transform? parent = null)
    {
        UiRect card = host.Place("Card", place, parent);
        card.Owner.Add(new RoundedImage { CornerRadius = 20, Gradient = ImageGradient.Vertical(Color.White, Color.Black) });
        card.Owner.Add<SoftShadow>();
        UiRect.Create("Icon", card).Owner.Add(new UiImage { Sprite = Sprite.White }).Owner.Add<OutlineFilter>();
        UiRect.Create("Level", card).Owner.Add(new UiText { Text = "Lv <b>12</b>", SmallestSize = 20 });
        return card;
    }

    /// <summary>
    /// Copies only the first batch, so the element under test must be painted first.
    /// </summary>
    private CanvasVertex[] Vertices()
    {
        m_picture.PaintScreen();
        return m_picture.Batches[0].Vertices.ToArray();
    }

    private List<CanvasBrush> Brushes()
    {
        m_picture.PaintScreen();
        return [.. m_picture.Batches.ToArray().Select(batch => batch.Brush)];
    }

    [IsolatedFact]
    public void NeighboursShareBatchesButNothingPassesUnderWhatItOverlaps()
    {
        using var host = new CanvasHost();
        CanvasBrush[] layers = [CanvasBrush.Shape, CanvasBrush.Picture, CanvasBrush.Glyph];
        Card(host, new Rect(0, 0, 200, 200));
        UiRect second = Card(host, new Rect(400, 0, 200, 200));
        // The cards stand 200 apart, so both can share one batch for each brush.
        Assert.Equal(layers, Brushes());

        // The anchored position is the centre, so the second card now spans 20 to 220 across and
        // overlaps the first. Its shape must cover the first card's text, which rules out sharing
        // and doubles the three batches.
        second.AnchoredPosition = new Vector2(120, 100);
        Assert.Equal([.. layers, .. layers], Brushes());
    }

    [IsolatedFact]
    public void WhatIsFadedOutSwitchedOffOrMaskedAwayIsNotDrawn()
    {
        using var host = new CanvasHost();
        var place = new Rect(600, 600, 200, 200);
        Card(host, place).Owner.Add(new CanvasGroup { Alpha = 0 });
        Card(host, place).Owner.Add(new Canvas { Enabled = false });
        // The mask covers 0 to 100 and the card lies at 600 to 800, wholly outside it.
        Card(host, place, host.Place("Mask", new Rect(0, 0, 100, 100)).Owner.Add<UiMask>().transform);

        Assert.Empty(Brushes());
    }

    /// <summary>
    /// The expected rectangle bounds the vertices of a 200 by 100 gauge at a quarter. Rightwards
    /// keeps the left 50, and downwards the top 25, from y 75. The turning fills start at the top
    /// of the centre (100, 50), so clockwise covers the upper right quarter and anticlockwise the
    /// upper left.
    /// </summary>
    [IsolatedTheory]
    [InlineData(FillDirection.Rightwards, 0, 0, 50, 100)]
    [InlineData(FillDirection.Downwards, 0, 75, 200, 25)]
    [InlineData(FillDirection.Clockwise, 100, 50, 100, 50)]
    [InlineData(FillDirection.Anticlockwise, 0, 50, 100, 50)]
    public void AQuarterFilledImageCoversTheRightQuarter(FillDirection direction, float x, float y, float width, float height)
    {
        using var host = new CanvasHost();
        UiRect rect = host.Place("Gauge", new Rect(0, 0, 200, 100));
        rect.Owner.Add(new UiImage { Mode = ImageMode.Filled, FillDirection = direction, FillAmount = 0.25f });

        Vector2[] points = [.. Vertices().Select(vertex => vertex.Position)];

        CanvasHost.AssertNear(new Rect(x, y, width, height), Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    }

    [IsolatedFact]
    public void ASlicedBorderIsDividedByTheMultiplier()
    {
        using var host = new CanvasHost();
        var frame = new Sprite(new Texture(64, 64)) { Border = new SpriteBorder(16) };
        UiRect rect = host.Place("Frame", new Rect(0, 0, 200, 100));
        rect.Owner.Add(new UiImage { Sprite = frame, Mode = ImageMode.Sliced, PixelsPerUnitMultiplier = 2 });

        // The multiplier halves the painted border, 16 / 2 = 8, but not the part of the texture it
        // shows, 16 / 64 = 0.25. The columns are thus at 0, 8, 192 and 200.
        Assert.Equal([(0, 0), (8, 0.25f), (192, 0.75f), (200, 1)], Vertices().Select(at => (at.Position.X, at.Uv.X)).Distinct().Order());
    }

    [IsolatedFact]
    public void APiercedSheetIsClearInsideItsHolesOnlyAndFinelyCutAlongTheirRims()
    {
        using var host = new CanvasHost();
        UiRect sheet = host.Place("Sheet", new Rect(0, 0, 400, 400));
        // The sheet is its own holder of holes, so the child placed next becomes one.
        sheet.Owner.Add(new PiercedImage { Holes = sheet });
        host.Place("Hole", new Rect(0, 0, 200, 200), sheet);

        CanvasVertex[] vertices = Vertices();

        // The hole is round though its rectangle is square: around (100, 100) the sheet is clear
        // up to 75 and white from 100 on, which includes the rectangle's corners, about 141 away.
        // The rim fades in between.
        Assert.Equal([0u], ColoursBetween(0, 75));
        Assert.Equal([uint.MaxValue], ColoursBetween(100, 1000));
        // A quad with both a clear and a white corner would smear the rim across its width, so the
        // fade must take several quads; the next check bounds their number.
        Assert.DoesNotContain(vertices.Chunk(4), quad => quad.Any(vertex => vertex.Color == 0) && quad.Any(vertex => vertex.Color == ~0u));
        Assert.InRange(vertices.Length / 4, 1, 2000);

        IEnumerable<uint> ColoursBetween(float near, float far) => vertices
            .Where(vertex => Vector2.Distance(vertex.Position, new Vector2(100)) is var distance && distance >= near && distance <= far)
            .Select(vertex => vertex.Color).Distinct();
    }

    [IsolatedFact]
    public void ARoundedImageKeepsItsGradientAndOutlineOverASprite()
    {
        using var host = new CanvasHost();
        ImageGradient shade = ImageGradient.Vertical(Color.White, Color.Black);
        host.Place("Card", new Rect(0, 0, 200, 200)).Owner
            .Add(new RoundedImage { Sprite = Sprite.White, OutlineWidth = 4, Gradient = shade });

        // The sprite paints first, as a picture, so the gradient's colours below are read from its
        // vertices, while the outline follows as a shape.
        Assert.Equal([CanvasBrush.Picture, CanvasBrush.Shape], Brushes());
        Assert.Equal([Color.Black.Packed, Color.White.Packed], Vertices().Select(vertex => vertex.Color).Distinct());
    }

    [IsolatedFact]
    public void SteadyFramesAllocateNothingWhileAListIsDraggedAndDrawn()
    {
        using var host = new CanvasHost();
        UiRect view = host.Image("View", new Rect(0, 0, 1000, 1000));
        UiRect grid = host.Place("Grid", new Rect(0, 0, 1000, 0), view);
        grid.Owner.Add(new GridLayout { CellSize = new Vector2(200) }).Owner.Add(new SizeFitter { FitsHeight = true });
        view.Owner.Add(new ScrollView { Content = grid });
        // At most five cells of 200 fit the width of 1000, so 40 cards need at least eight rows,
        // 1600 high, and the list overflows its view.
        for (int i = 0; i < 40; i++)
            Card(host, Rect.Unit, grid);
        UiRect.Create("Sparks", host.Root).Owner.Add(new ImageEmitter { Rate = 30, Flight = { Lifetime = Vector2.One } }).Play();
        // The pointer is never released, so the moves in each round drag the list.
        host.Press(new Vector2(500));

        // The rounds are alike, so the engine would allocate in all of them; the runtime itself does now and then, in one.
        Assert.Contains(0, Enumerable.Range(0, 5).Select(_ => AllocatedInARound()));

        long AllocatedInARound()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // The 120 frames are three whole sweeps of 40, so each round ends with the pointer
            // where the one before did.
            for (int frame = 0; frame < 120; frame++)
            {
                host.MovePointer(new Vector2(500, 500 + frame % 40));
                host.Step();
                m_picture.PaintScreen();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
