namespace Orvalis.Content;

/// <summary>The look that the levels of one region share, and that each may vary.</summary>
public sealed record Theme
{
    public const float CliffHeight = 2.6f;

    /// <summary>For what lies on the ground in colours of its own.</summary>
    public static Material MarkingMaterial => field ??= GroundOf(Color.White);

    public required PropSet Props { get; init; }

    /// <summary>What the region adds to the legend of each of its maps.</summary>
    public IReadOnlyDictionary<char, Feature> Legend { get; init; } = new Dictionary<char, Feature>();

    /// <summary>Slabs, kerbs and painted roads, in place of bare ground and ruts.</summary>
    public bool IsPaved { get; init; }

    public required Color Floor { get; init; }

    /// <summary>Cobbles where the ground is paved; elsewhere a beaten trail, or bare ice.</summary>
    public required Color Path { get; init; }

    /// <summary>The lines and signs on the floor.</summary>
    public Color Paint { get; init; } = Palette.Plaster;

    public required Color Road { get; init; }

    public required Color RoadMarking { get; init; }

    public required Color Kerb { get; init; }

    public required Color Grass { get; init; }

    public required Color Rock { get; init; }

    public required Color CliffTop { get; init; }

    public required Color Water { get; init; }

    public float WaterLevel { get; init; } = -1.1f;

    /// <summary>Stands around yards.</summary>
    public required FenceStyle Wall { get; init; }

    /// <summary>Stands between the walkable ground and the wild.</summary>
    public required FenceStyle Fence { get; init; }

    public Func<Daylight> Daylight { get; init; } = () => new Daylight();

    public ParticleStyle? Weather { get; init; }

    public WorldThemeData Data => new()
    {
        standardMaterial = GroundOf(Floor),
        roadMaterial = GroundOf(Road),
        grassMaterial = GroundOf(Grass),
        cityFenceBig = Wall.Big,
        cityFenceMedium = Wall.Medium,
        cityFenceEnd = Wall.End,
        lowFenceBig = Fence.Big,
        lowFenceMedium = Fence.Medium,
        lowFenceEnd = Fence.End,
    };

    public Material PathMaterial => GroundOf(Path);

    public Material WaterMaterial => new(Shader.Water) { Color = Water };

    public float HeightOf(Terrain terrain) => terrain switch
    {
        Terrain.Highland => CliffHeight,
        Terrain.Water => WaterLevel,
        _ => 0,
    };

    private static Material GroundOf(Color tint) => new(Shader.Ground) { Color = tint };
}
