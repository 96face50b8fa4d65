/*
 * Checks what DrawList collects for a camera: which renderers it keeps, in what order, and the
 * geometry it makes for merged scenery, sprites and lines. Model and Triangles build the things to
 * draw, and Gathered runs a gather and copies one queue into an array. The sprite and line tests
 * read QuadVertices only after Gathered, since the gather fills them. The host field must stay
 * first, because the camera's initialiser already creates a scene object.
 */
namespace Orvalis.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    private readonly DrawList m_list = new();
    private readonly Camera m_camera = SceneObject.Create("Camera").Add(new Camera { IsMain = true, Layers = ~LayerMask.Of(7) });
    private readonly Mesh m_triangle = Triangles(0);

    public void Dispose() => m_host.Dispose();

    [IsolatedFact]
    public void OnlyEnabledRenderersInViewAndOnTheCamerasLayersAreListedNearestFirst()
    {
        MeshRenderer far = Model(0, 0, 30);
        MeshRenderer behind = Model(0, 0, -5);
        Model(0, 0, 12).Enabled = false;
        Model(0, 0, 10);
        Model(40, 0, 10);
        Model(0, 0, 500);
        Model(0, 0, 14).Owner.Layer = 7;
        // Each missing model fails one condition: -5 is behind the camera, 12 is disabled, x = 40
        // is off to the side, 500 is too far, and 14 is on layer 7, which the camera leaves out.
        // The model at 30 was made first, so the order comes from depth.
        Assert.Equal([10, 30], Gathered(m_list.Opaque).Select(item => item.ToWorld.Translation.Z));

        (far.transform.Position, behind.transform.Position) = (behind.transform.Position, new Vector3(0, 0, 4));
        Assert.Equal([4, 10], Gathered(m_list.Opaque).Select(item => item.ToWorld.Translation.Z));
        Assert.Equal((false, true), (far.IsVisible, behind.IsVisible));
    }

    [IsolatedFact]
    public void SomethingOutOfViewStillCastsItsShadowIntoIt()
    {
        Model(-9, 12, 10);
        Model(9, 12, 10);

        Assert.Empty(Gathered(m_list.Opaque));
        Assert.Equal(-9, Assert.Single(Gathered(m_list.ShadowCasters)).ToWorld.Translation.X);
    }

    [IsolatedFact]
    public void TransparentThingsGoBySortingOrderThenFarthestFirstWithOverlaysLast()
    {
        Model(0, 0, 40, Material.Overlay);
        Model(0, 0, 10, Material.Unlit);
        Model(0, 0, 30, Material.Unlit).SortingOrder = 1;
        Model(0, 0, 20, Material.Additive);

        // Farthest first puts 20 before 10. Sorting order 1 moves 30 behind them although it is
        // farther, and the overlay at 40 comes last.
        Assert.Equal([20, 10, 30, 40], Gathered(m_list.Transparent).Select(item => item.ToWorld.Translation.Z));
        Assert.Empty(Gathered(m_list.ShadowCasters));
    }

    [IsolatedFact]
    public void StaticSceneryIsMergedInPlaceAndCulledByTheCell()
    {
        StaticScenery scenery = SceneObject.Create("Scenery").Add<StaticScenery>();
        MeshRenderer mirrored = Model(1, 0, 10);
        mirrored.transform.LocalScale = new Vector3(-1, 1, 1);
        MeshRenderer wide = Model(0, 0, 10);
        // Of the triangles at -1, 60 and 120 only the first is in a cell that is kept, so the
        // merged mesh has 9 indices: 3 each from the plain, mirrored and wide models.
        wide.Mesh = Triangles(-1, 60, 120);
        foreach (MeshRenderer model in new[] { Model(0, 0, 10), mirrored, wide, Model(0, 0, 10, Material.Unlit) })
            model.transform.SetParent(scenery.transform);

        MeshData merged = Assert.Single(Gathered(m_list.Opaque)).Mesh!.Data;
        Assert.Equal(3 * 3, merged.Indices.Length);
        Assert.All(merged.Positions, position => Assert.Equal(10, position.Z));
        // Corners (0,0), (0,1) and (1,0) give a cross product with Z = -1, which faces the camera.
        // Mirroring X alone would turn that into +1, so the merge has to reverse the winding of
        // the mirrored model.
        Assert.All(merged.Indices.Select(index => merged.Positions[index]).Chunk(3), corners =>
            Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z < 0));
        Assert.Single(Gathered(m_list.Transparent));

        scenery.Owner.Active = false;
        Assert.Empty(Gathered(m_list.Opaque));
    }

    [IsolatedTheory]
    [InlineData(4, new[] { -2, -1.5f, 1.5f, 2 })]
    [InlineData(0.5f, new[] { -0.25f, 0, 0.25f })]
    [InlineData(0, new float[0])]
    public void ASlicedSpriteKeepsItsBordersUntilTheyNoLongerFit(float width, float[] expectedCuts)
    {
        var sprite = new Sprite(new Texture(30, 30)) { Border = new SpriteBorder(10), PixelsPerUnit = 20 };
        SceneObject.Create("Bar").Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(width, 2) }).transform.Position = new(0, 0, 10);

        Assert.Equal(width > 0 ? 1 : 0, Gathered(m_list.Transparent).Length);
        // A border of 10 pixels at 20 per unit is 0.5 wide, so a width of 4 is cut at -2, -1.5,
        // 1.5 and 2. At width 0.5 the two borders would need 1, so each shrinks to 0.25 and they
        // meet at 0.
        Assert.Equal(expectedCuts, m_list.QuadVertices.ToArray().Select(vertex => vertex.Position.X).Distinct().Order());
    }

    [IsolatedFact]
    public void ALineIsARibbonThatFacesTheCamera()
    {
        List<Vector3> points = [new(-1, 0, 10), new(0, 0, 10), new(1, 0, 10)];
        SceneObject.Create("Line").Add(new LineRenderer { Points = points, StartWidth = 2, EndWidth = 0 });

        Assert.Equal(2, Assert.Single(Gathered(m_list.Transparent)).Count);
        // The width falls from 2 to 0 between x = -1 and x = 1, so half of it is (1 - x) / 2, for
        // example 0.5 at x = 0.
        Assert.All(m_list.QuadVertices.ToArray(), vertex => Assert.Equal((1 - vertex.Position.X) / 2, Math.Abs(vertex.Position.Y), 0.001f));
    }

    [IsolatedFact]
    public void ACopyOfATemplateSharesItsAssetsAndKeepsItsOwnOverrides()
    {
        MeshRenderer original = Model(0, 0, 10);
        Model(0, 0, 10).Destroy();
        MeshRenderer copy = original.Instantiate();
        copy.transform.Position = new Vector3(0, 0, 20);
        var block = new PropertyBlock();
        block.SetFloat(Shader.SaturationProperty, 0);
        copy.SetOverrides(block);
        // Clearing the block after handing it over shows that the renderer keeps the values and
        // not the block: the copy still reads 0 below.
        block.Clear();
        m_host.Step();

        Assert.Same(original.Material, copy.Material);
        Assert.Equal([1, 0], Gathered(m_list.Opaque).Select(item => item.ValueOf(Shader.SaturationProperty).X));
    }

    [IsolatedFact]
    public void GatheringAgainAllocatesNothing()
    {
        for (int i = 0; i < 300; i++)
            Model(0, 0, 5 + i % 50, i % 2 == 0 ? Material.Toon : Material.Unlit).Owner.Add(new SpriteRenderer { Sprite = Sprite.White });
        m_list.Gather(m_camera);

        Assert.Equal(0, Allocations.Of(() => m_list.Gather(m_camera)));
    }

    [IsolatedFact]
    public void AHostThatDrawsNothingNeverGeneratesAMeshOrATexture()
    {
        Model(0, 0, 10).Mesh = new Mesh(() => throw new InvalidOperationException("The mesh was generated."));
        var texture = new Texture(8, 8, () => throw new InvalidOperationException("The texture was painted."));
        SceneObject.Create("Sprite").Add(new SpriteRenderer { Sprite = new Sprite(texture) });

        m_camera.Render();
        m_host.Step(2);
    }

    /// <summary>A triangle that faces the camera at each of some places along X.</summary>
    private static Mesh Triangles(params float[] places)
    {
        Vector3[] positions = [.. places.SelectMany(x => new Vector3[] { new(x, 0, 0), new(x, 1, 0), new(x + 1, 0, 0) })];
        int[] indices = [.. Enumerable.Range(0, positions.Length)];
        return new Mesh(new MeshData(positions, [.. indices.Select(_ => -Vector3.UnitZ)], [.. indices.Select(_ => Color.White)], indices));
    }

    private MeshRenderer Model(float x, float y, float z, Material? material = null)
    {
        MeshRenderer model = SceneObject.Create("Model").Add(new MeshRenderer { Mesh = m_triangle, Material = material ?? Material.Toon });
        model.transform.Position = new Vector3(x, y, z);
        return model;
    }

    /// <summary>
    /// The queue argument is evaluated before Gather runs, so this relies on it being a live object
    /// that the gather refills.
    /// </summary>
    private DrawItem[] Gathered(DrawQueue queue)
    {
        m_list.Gather(m_camera);
        return [.. Enumerable.Range(0, queue.Count).Select(place => queue[place])];
    }
}
