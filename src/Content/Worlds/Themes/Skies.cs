/*
 * Supplies the light and the weather that themes refer to. The daylights are methods that make a
 * new object on each call, which lets a theme store the method itself as its Daylight function.
 * Snowfall is instead one cached style that all its users share, so a change to it shows
 * everywhere. Its cap of 120 leaves room for the steady state: 26 flakes a second living at most
 * 4.5 seconds make 117.
 */
namespace Orvalis.Content;

/// <summary>The times of day and the weather under which levels are played.</summary>
internal static class Skies
{
    /// <summary>For an emitter in the middle of the camera's view, well above the ground.</summary>
    public static ParticleStyle Snowfall => field ??= new()
    {
        PerSecond = 26,
        Loops = true,
        MostParticles = 120,
        Radius = (3, 13),
        Speed = (0.2f, 0.8f),
        Gravity = 1.6f,
        Drag = 0.8f,
        Size = (0.14f, 0.3f),
        Lifetime = (3, 4.5f),
        SizeOverLife = new Curve(new CurveKey(0, 0), new CurveKey(0.15f, 1), new CurveKey(0.8f, 1), new CurveKey(1, 0)),
    };

    /// <summary>
    /// Sets no SkyColor and so keeps Daylight's own. The sun stands toward positive X, opposite to
    /// Evening.
    /// </summary>
    public static Daylight Morning() => new()
    {
        ToSun = new Vector3(0.58f, 0.72f, -0.38f),
        SunColor = new Color(1.02f, 1.03f, 1.04f),
        ShadeColor = new Color(0.62f, 0.7f, 0.86f),
    };

    /// <summary>
    /// Leaves ToSun at Daylight's default, as WinterNoon does.
    /// </summary>
    public static Daylight DesertNoon() => new()
    {
        SunColor = new Color(1.05f, 1.02f, 0.95f),
        ShadeColor = new Color(0.68f, 0.64f, 0.8f),
        SkyColor = Color.Hex(0xFBE0B8),
    };

    public static Daylight Evening() => new()
    {
        ToSun = new Vector3(-0.7f, 0.62f, -0.3f),
        SunColor = new Color(1.1f, 1, 0.86f),
        ShadeColor = new Color(0.68f, 0.64f, 0.84f),
        SkyColor = Color.Hex(0xFFD2A6),
    };

    public static Daylight WinterNoon() => new()
    {
        SunColor = new Color(1.03f, 1.03f, 1.02f),
        ShadeColor = new Color(0.62f, 0.73f, 0.94f),
        SkyColor = Color.Hex(0xDDEBF8),
    };

    public static Daylight WinterDawn() => new()
    {
        ToSun = new Vector3(0.68f, 0.62f, -0.36f),
        SunColor = new Color(1.09f, 1.01f, 0.95f),
        ShadeColor = new Color(0.68f, 0.68f, 0.93f),
        SkyColor = Color.Hex(0xFADCE0),
    };

    /// <summary>
    /// Red is the weakest channel in both the sun and the shade, which turns the whole scene blue.
    /// </summary>
    public static Daylight PolarTwilight() => new()
    {
        ToSun = new Vector3(-0.62f, 0.66f, -0.4f),
        SunColor = new Color(0.9f, 0.99f, 1.07f),
        ShadeColor = new Color(0.55f, 0.64f, 0.93f),
        SkyColor = Color.Hex(0x9DB4F0),
    };
}
