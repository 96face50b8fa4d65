namespace Engine;

/// <summary>A scene's sun and air. The one enabled last lights the scene; without any, a clear afternoon does.</summary>
public sealed class Daylight : Component
{
    private static readonly Daylight s_afternoon = new();
    private static readonly List<Daylight> s_enabled = [];

    public static Daylight Current => s_enabled.Count > 0 ? s_enabled[^1] : s_afternoon;

    /// <summary>The direction towards the sun, which must stand well above the horizon.</summary>
    public Vector3 ToSun { get; set; } = new(-0.55f, 0.75f, -0.36f);

    /// <summary>Multiplies the colours that the sun reaches.</summary>
    public Color SunColor { get; set; } = new(1.05f, 1.02f, 0.97f);

    /// <summary>Multiplies the colours in the shade.</summary>
    public Color ShadeColor { get; set; } = new(0.64f, 0.69f, 0.84f);

    /// <summary>The colour behind everything, which distant things fade to.</summary>
    public Color SkyColor { get; set; } = Color.Hex(0xBFE3F5);

    /// <summary>The distance from the camera at which things begin to fade.</summary>
    public float HazeStart { get; set; } = 50;

    /// <summary>The distance at which they are gone.</summary>
    public float HazeEnd { get; set; } = 190;

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
