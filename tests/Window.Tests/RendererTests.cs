/*
 * Checks the renderer by its pixels: shadows, per-renderer overrides, masks drawn to a texture,
 * and fog, and beside these the memory that steady frames allocate. The picture tests build a
 * Stage, a real window with a floor and a tilted camera, add objects to it, and ask ColorAt for
 * the colour at a point of the world. ColorAt runs a frame before it reads the screen, so a change
 * to the scene shows in the next call. The Stage has to exist before objects are created, since
 * its constructor starts the host and the scene that they join.
 */
namespace Orvalis.Tests;

public sealed class RendererTests
{
    private static readonly Color s_floor = new(0.8f, 0.8f, 0.8f);
    private static readonly Color s_red = new(0.8f, 0.1f, 0.1f);

    [Fact]
    public void StillAndMovingThingsCastCoolShadowsThatFollowThemAndTheCamera() => HostedCheck.Run(static arguments =>
    {
        using var stage = new Stage(arguments);
        SceneObject scenery = SceneObject.Create("Scenery").Add<StaticScenery>().Owner;
        scenery.AddModel(Slab, new Vector3(-3, 0, 0));
        // This slab stands 100 along x from the first, so moving the camera by 100 later shows it
        // where the first one was.
        scenery.AddModel(Slab, new Vector3(97, 0, 0));
        MeshRenderer mover = SceneObject.Create("Mover").AddModel(Slab, new Vector3(-3, 0, 6));
        // Dividing by Y gives the sideways shift per unit of height, and the slab is about 4 up.
        // With ToSun at (1, 2, 0) that is (0.5, 1, 0), and the shadow falls at (-2, 0, 0) from the
        // slab's origin.
        Vector3 toShadow = -(Daylight.Current.ToSun / Daylight.Current.ToSun.Y).Flat * 4;

        Color shade = stage.ColorAt(new Vector3(-3, 0, 0) + toShadow);
        // Cool means that blue exceeds red by more than 0.1, where the bare floor has them equal.
        Assert.True(shade.R < 0.6f && shade.B > shade.R + 0.1f, $"The shade is {shade}.");
        AssertNear(shade, stage.ColorAt(new Vector3(-3, 0, 6) + toShadow));

        // The mover goes from z = 6 to z = -6. The old spot must return to the floor's colour and
        // the new one darken, which fails if a moving thing's shadow is kept from an earlier
        // frame.
        mover.transform.Position += new Vector3(0, 0, -12);
        AssertNear(s_floor, stage.ColorAt(new Vector3(-3, 0, 6) + toShadow));
        AssertNear(shade, stage.ColorAt(new Vector3(-3, 0, -6) + toShadow));

        Camera.Main!.transform.Position += new Vector3(100, 0, 0);
        AssertNear(shade, stage.ColorAt(new Vector3(97, 0, 0) + toShadow));
        scenery.Active = false;
        AssertNear(s_floor, stage.ColorAt(new Vector3(97, 0, 0) + toShadow));
    });

    [Fact]
    public void OverridesRegradeOneRendererAndLeaveItsMaterialAlone() => HostedCheck.Run(static arguments =>
    {
        using var stage = new Stage(arguments);
        MeshRenderer changed = SceneObject.Create("Changed").AddModel(Slab);
        MeshRenderer mirrored = SceneObject.Create("Mirrored").AddModel(Slab, new Vector3(0, 0, 5));
        // A scale of -1 on one axis reverses the winding of the triangles, so culling that ignored
        // the sign would drop the slab's top. This slab gets no overrides and has to stay red
        // throughout.
        mirrored.transform.LocalScale = new Vector3(-1, 1, 1);

        // The grey is the red's weighted brightness, 0.299 * 0.8 + 0.587 * 0.1 + 0.114 * 0.1 =
        // 0.31. A third of a turn in hue takes red to green.
        foreach ((string property, float value, Color expected) in new[]
        {
            (Shader.BrightnessProperty, 1, Color.White),
            (Shader.SaturationProperty, 0, new Color(0.31f, 0.31f, 0.31f)),
            (Shader.HueShiftProperty, 1f / 3, new Color(0.1f, 0.8f, 0.1f)),
            (Shader.HueShiftProperty, 0, s_red),
        })
        {
            // A new block holds one property, so the last case, a hue shift of 0, shows plain red
            // only if the earlier overrides are gone.
            var block = new PropertyBlock();
            block.SetFloat(property, value);
            changed.SetOverrides(block);
            AssertNear(expected, stage.ColorAt(new Vector3(0, 4, 0)));
            AssertNear(s_red, stage.ColorAt(new Vector3(0, 4, 5)));
        }
    });

    [Fact]
    public void ARenderedMaskIsReadBackAndStainsTheGroundUntilItFadesOut() => HostedCheck.Run(static arguments =>
    {
        using var stage = new Stage(arguments);
        (Texture current, Texture last) = (new(64, 64), new(64, 64));
        // An orthographic size of 16 is half the view's height, so the 64 pixels span 32 units, 2
        // pixels to a unit, with the origin at pixel 32.
        Camera overhead = SceneObject.Create("Overhead").Add(new Camera { Enabled = false, IsOrthographic = true, OrthographicSize = 16 });
        (overhead.Layers, overhead.Background, overhead.Target) = (LayerMask.Of(9), Color.Black, current);
        overhead.transform.SetPose(new Vector3(0, 10, 0), Quaternion.FromEuler(90, 0, 0));
        SpriteRenderer mask = SceneObject.Create("Mask").Add(new SpriteRenderer { Sprite = Sprite.White, Size = new Vector2(4) });
        // Layer 9 is the one that the overhead camera draws, which keeps the floor out of the
        // mask.
        mask.Owner.Layer = 9;
        mask.transform.SetPose(new Vector3(4, 0, 8), overhead.transform.Rotation);

        overhead.Render();
        // The copy must come before the second render: last keeps the white square, while current
        // is drawn again without it and ends black.
        last.CopyFrom(current);
        mask.Enabled = false;
        overhead.Render();
        // The mask at (4, 8) lands on pixel 32 + 4 * 2 = 40, 32 + 8 * 2 = 48. Row 16 is where it
        // would be if the image were upside down.
        Assert.Equal((Color.White, Color.Black), (new Screenshot(last)[40, 48], new Screenshot(last)[40, 16]));

        // Scale 1/32 and offset 0.5 map the world to the texture as the overhead camera did: x = 4
        // gives 0.625, which is pixel 40 of 64.
        Drawing.Globals.SetVector("FactionTilling", new Vector4(1f / 32, 1f / 32, 0, 0));
        Drawing.Globals.SetVector("FactionOffset", new Vector4(0.5f, 0.5f, 0, 0));
        Drawing.Globals.SetTexture("FactionLastTex", last);
        Drawing.Globals.SetTexture("FactionTex", current);
        Color held = stage.ColorAt(new Vector3(4, 0, 8));
        Assert.True(held.R > held.G + 0.1f, $"Held ground is {held}.");
        AssertNear(s_floor, stage.ColorAt(new Vector3(-4, 0, 8)));

        // At 1 the stain held in last no longer shows, and the ground looks as the empty current
        // has it.
        Drawing.Globals.SetFloat("SmoothTransition", 1);
        AssertNear(s_floor, stage.ColorAt(new Vector3(4, 0, 8)));
    });

    [Fact]
    public void FogHidesWhatIsUnderItUntilItsIntensityIsGone() => HostedCheck.Run(static arguments =>
    {
        using var stage = new Stage(arguments);
        SceneObject.Create("Hidden").AddModel(Slab);
        MeshRenderer fog = SceneObject.Create("Fog").AddModel(Models.Of(() => Shapes.Tile(2, 2, Color.White)), new Vector3(0, 5, 0), scale: 6);
        fog.Material = new Material(Shader.Fog);

        // The slab's own green is 0.1, so a value above 0.7 can only come from the fog over it.
        Assert.True(stage.ColorAt(new Vector3(0, 4, 0)).G > 0.7f);
        fog.Material.SetFloat(Shader.IntensityProperty, 0);
        AssertNear(s_red, stage.ColorAt(new Vector3(0, 4, 0)));
    });

    [Fact]
    public void SteadyFramesOfTheDevelopmentSceneAllocateNothing() => HostedCheck.Run(static arguments =>
    {
        using var host = new DesktopHost(CommandLine.Parse(arguments)!);
        host.Start(new GameDefinition([DevelopmentScene.Definition]));

        long[] allocated = new long[90];
        for (int frame = 0; frame < allocated.Length; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrame(HeadlessHost.FrameSeconds);
            allocated[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first 60 frames may allocate while things warm up; the last 30 must total zero
        // bytes. The counter covers this thread alone, and the array is made before the loop so
        // that it does not count.
        Assert.Equal(0, allocated[^30..].Sum());
    });

    /// <summary>Floats 4 above its origin, so that its shadow lies in the open.</summary>
    private static Mesh Slab => field ??= Models.Of(() => Shapes.Box(2, 0.2f, 2, s_red).At(y: 3.8f));

    /// <summary>
    /// The distance runs over all four channels together: an error of 0.04 in each of red, green
    /// and blue gives 0.07 and passes, 0.05 in each gives 0.087 and fails.
    /// </summary>
    private static void AssertNear(Color expected, Color shown) =>
        Assert.True(Vector4.Distance(expected.Vector, shown.Vector) < 0.08f, $"Expected about {expected}, but the screen shows {shown}.");

    /// <summary>A window that looks down on an empty floor.</summary>
    private sealed class Stage : IDisposable
    {
        private readonly DesktopHost m_host;

        public Stage(string[] arguments)
        {
            m_host = new DesktopHost(CommandLine.Parse(arguments)!);
            m_host.Start(new GameDefinition([new SceneDefinition("Stage", () => [])]));
            SceneObject.Create("Floor").AddModel(Models.Of(() => Shapes.Tile(400, 400, s_floor))).Material = new Material(Shader.Ground);
            Camera camera = SceneObject.Create("Camera").Add(new Camera { IsMain = true, FieldOfView = 46 });
            camera.transform.Position = new Vector3(0, 27, -22);
            camera.transform.LookAt(Vector3.Zero);
        }

        /// <summary>Draws a frame, and gives the colour where a point of the world appears.</summary>
        public Color ColorAt(Vector3 point)
        {
            Runtime.RunFrame(HeadlessHost.FrameSeconds);
            return new Screenshot(Drawing.CaptureScreen())[Camera.Main!.WorldToScreen(point).XY];
        }

        public void Dispose() => m_host.Dispose();
    }
}
