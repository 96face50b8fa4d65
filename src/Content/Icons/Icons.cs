/*
 * Gives each icon as a sprite that is made on the first read of its property and then kept, so
 * later reads return the same object. A property passes no name: the compiler hands its own name
 * to Icon, which asks VectorArt for the SVG of that name. A property and its file must therefore
 * be renamed together, with the same capitals. Because the drawing is deferred, a missing or
 * broken file throws when the picture is first drawn, not when the property is read.
 */
using System.Runtime.CompilerServices;

namespace Orvalis.Content;

/// <summary>The game's icon set. Each is the file of its name in Art/, square, and one unit wide in the world.</summary>
public static class Icons
{
    /// <summary>
    /// The default width and height of an icon's texture. Changing it alters sharpness and memory
    /// but not size in the world, because PixelsPerUnit follows it.
    /// </summary>
    private const int Pixels = 256;

    // Currencies and rewards
    public static Sprite Cash => field ??= Icon();
    public static Sprite GoldIngot => field ??= Icon();
    public static Sprite Wallet => field ??= Icon();
    public static Sprite Chest => field ??= Icon();
    public static Sprite Star => field ??= Icon();
    public static Sprite Trophy => field ??= Icon();

    // Controls; the white ones take a tint
    public static Sprite Settings => field ??= Icon();
    public static Sprite Pause => field ??= Icon();
    public static Sprite Close => field ??= Icon();
    public static Sprite Check => field ??= Icon();
    public static Sprite Lock => field ??= Icon();
    public static Sprite ArrowUp => field ??= Icon();
    public static Sprite ArrowRight => field ??= Icon();
    public static Sprite ArrowDown => field ??= Icon();
    public static Sprite ArrowLeft => field ??= Icon();
    public static Sprite Plus => field ??= Icon();
    public static Sprite Play => field ??= Icon();
    public static Sprite Skip => field ??= Icon();
    public static Sprite Video => field ??= Icon();
    public static Sprite Exit => field ??= Icon();
    public static Sprite Sound => field ??= Icon();
    public static Sprite Music => field ??= Icon();
    public static Sprite Vibration => field ??= Icon();
    public static Sprite Offline => field ??= Icon();
    public static Sprite Alert => field ??= Icon();
    public static Sprite Spinner => field ??= Icon();

    // Stats
    public static Sprite Heart => field ??= Icon();
    public static Sprite Regen => field ??= Icon();
    public static Sprite Sword => field ??= Icon();
    public static Sprite Shield => field ??= Icon();
    public static Sprite Speed => field ??= Icon();
    public static Sprite Critical => field ??= Icon();
    public static Sprite CriticalChance => field ??= Icon();
    public static Sprite Reload => field ??= Icon();
    public static Sprite Range => field ??= Icon();
    public static Sprite Ammo => field ??= Icon();
    public static Sprite Clock => field ??= Icon();

    // Missions and actions
    public static Sprite Robot => field ??= Icon();
    public static Sprite Fight => field ??= Icon();
    public static Sprite Upgrade => field ??= Icon();
    public static Sprite Fuse => field ??= Icon();
    public static Sprite Backpack => field ??= Icon();
    public static Sprite Hand => field ??= Icon();
    public static Sprite Hammer => field ??= Icon();
    public static Sprite Map => field ??= Icon();
    public static Sprite Flag => field ??= Icon();
    public static Sprite Vehicle => field ??= Icon();
    public static Sprite Helper => field ??= Icon();
    public static Sprite Talk => field ??= Icon();
    public static Sprite Gate => field ??= Icon();

    // Gear slots
    public static Sprite Head => field ??= Icon();
    public static Sprite Torso => field ??= Icon();
    public static Sprite Legs => field ??= Icon();
    public static Sprite Accessory => field ??= Icon();

    // Weapon types
    public static Sprite Pistol => field ??= Icon();
    public static Sprite Smg => field ??= Icon();
    public static Sprite Rifle => field ??= Icon();
    public static Sprite Shotgun => field ??= Icon();
    public static Sprite Launcher => field ??= Icon();
    public static Sprite Sniper => field ??= Icon();

    // Buildings
    public static Sprite House => field ??= Icon();
    public static Sprite HelperHouse => field ??= Icon();
    public static Sprite Armory => field ??= Icon();
    public static Sprite Garage => field ??= Icon();
    public static Sprite Shop => field ??= Icon();
    public static Sprite Foundry => field ??= Icon();

    // Light and particles, all white
    public static Sprite Glow => field ??= Icon();
    /// <summary>
    /// Drawn at twice the usual resolution, yet still one unit wide, since 512 pixels at 512 per
    /// unit make 1. The argument is named so that the icon's name is still left to the compiler.
    /// </summary>
    public static Sprite Sunburst => field ??= Icon(pixels: 512);
    public static Sprite Sparkle => field ??= Icon();
    public static Sprite Confetti => field ??= Icon();

    /// <summary>Where the fingertip of <see cref="Hand"/> is, 0 to 1 from the lower left corner.</summary>
    public static Vector2 Fingertip => new(0.41f, 0.94f);

    /// <summary>
    /// Call this straight from the property and leave out the name. Reading GoldIngot, for example,
    /// passes "GoldIngot" and so draws GoldIngot.svg, whereas a call from a helper method would
    /// pass the helper's name and look for the wrong file. The same number goes in as width, height
    /// and PixelsPerUnit, which keeps the sprite one unit wide at whatever resolution is asked for.
    /// </summary>
    private static Sprite Icon(int pixels = Pixels, [CallerMemberName] string name = "") =>
        new(VectorArt.Rasterise(name, pixels, pixels)) { Name = name, PixelsPerUnit = pixels };
}
