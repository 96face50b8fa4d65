namespace Orvalis.Content;

/// <summary>The fog, the territory display and the camera that streams the props in.</summary>
public static class WorldTemplates
{
    /// <summary>Only the territory camera sees it.</summary>
    public const int TerritoryLayer = 31;

    private const int TerritoryPixels = 256;
    private const float TerritoryCameraHeight = 10;
    private const float WeatherDistance = 20;

    private static readonly Vector3 s_lookingDown = new(90, 0, 0);

    public static InstancedRenderer Fog => field ??= BuildFog();

    public static SpriteRenderer Mask => field ??= BuildMask();

    /// <summary>The camera rig, with a chunk loader whose window lies over the ground that the camera sees, and the weather before it.</summary>
    public static SceneObject StreamingCamera(ParticleStyle? weather)
    {
        SceneObject rig = CameraRig.Build();
        SceneObject camera = rig.FindInChildren<KorvexCamera>()!.Owner;
        camera.Add(new ChunkLoader { m_chunkWidth = 7, m_chunkHeight = 7, m_chunkPositionOffsetY = 3 });
        if (weather is not null)
            camera.AddChild("Weather", Vector3.UnitZ * WeatherDistance).Add(new ParticleEffect { Style = weather, PlaysOnEnable = true });
        return rig;
    }

    /// <summary>The camera over the origin that pictures the ground which the robots hold.</summary>
    public static SceneObject Territory(LevelMap map)
    {
        Patch area = map.Area.Grown(1);
        Vector3 reach = Vector3.Max(Vector3.Abs(map.CenterOf(area.Min)), Vector3.Abs(map.CenterOf(area.Max)));
        var picture = new Texture(TerritoryPixels, TerritoryPixels);
        var territory = new SceneObject("Territory");
        territory.transform.SetPose(Vector3.UnitY * TerritoryCameraHeight, Quaternion.FromEuler(s_lookingDown));
        Camera camera = territory.Add(new Camera
        {
            Enabled = false,
            IsOrthographic = true,
            OrthographicSize = MathF.Max(reach.X, reach.Z),
            Layers = LayerMask.Of(TerritoryLayer),
            Background = Color.Black,
            Target = picture,
        });
        return territory.With(new ProgressionLineManager { m_cam = camera, m_tex = picture });
    }

    /// <summary>Lets the game set the shader's properties for this one renderer.</summary>
    public static InstancedRenderer Instanced(this MeshRenderer renderer)
    {
        InstancedRenderer instanced = renderer.Owner.Add<InstancedRenderer>();
        instanced.Reset();
        return instanced;
    }

    private static InstancedRenderer BuildFog() => new SceneObject("Fog")
        .Add(new MeshRenderer { Mesh = Models.Of(() => Shapes.Tile(2, 2, Color.White).At(y: 1)), Material = new Material(Shader.Fog) })
        .Instanced();

    private static SpriteRenderer BuildMask()
    {
        var softDot = Texture.Painted(32, 32, uv => Color.White.WithAlpha(1 - 2 * Vector2.Distance(uv, new Vector2(0.5f))));
        var mask = new SceneObject("Held ground") { Layer = TerritoryLayer };
        mask.transform.LocalEuler = s_lookingDown;
        return mask.Add(new SpriteRenderer { Sprite = new Sprite(softDot) { Border = new SpriteBorder(15), PixelsPerUnit = 6 } });
    }
}
