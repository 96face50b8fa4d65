/*
 * Plays three shots of equal length as one drawn video clip. Draw picks the shot from the clip's
 * time, opens a Page on the canvas and calls the shot with the time elapsed since its own start.
 * The shots hold no state: positions and sizes are computed from that time, so a frame can be
 * drawn in any order. The sprites they share are rendered on first use and then kept.
 */
using SkiaSharp;

namespace Orvalis.Content;

/// <summary>The intro: the island at peace, the robots' revolt, and the crew's arrival.</summary>
public static class Intro
{
    private const float ShotSeconds = 2.8f;
    /// <summary>
    /// How long the white flash after a cut takes to fade.
    /// </summary>
    private const float CutSeconds = 0.18f;
    private const float Middle = Page.Width / 2;

    /// <summary>
    /// The order here is the order of play. The clip's length is computed from the number of
    /// entries, here 3 * 2.8 = 8.4 seconds, so a new shot needs no other change.
    /// </summary>
    private static readonly Action<Page, float>[] s_shots = [Peace, Revolt, Arrival];

    public static VideoClip Clip => field ??= new(ShotSeconds * s_shots.Length, new Vector2(Page.Width, Page.Height), Draw) { Name = "Intro" };

    /// <summary>
    /// Like the other sprites below, this is rendered when a shot first draws it and reused for
    /// later frames, since rendering it anew per frame would be wasteful.
    /// </summary>
    private static Sprite Runner => field ??= Statue(RobotOutfits.Runner, yaw: 25, pixels: 256);

    private static Sprite Rocketeer => field ??= Statue(RobotOutfits.Rocketeer, yaw: -25, pixels: 256);

    private static Sprite Boss => field ??= Statue(BossOutfits.Dockmaster, yaw: -8, pixels: 384);

    private static Sprite Salvager => field ??= Statue(CrewOutfits.Salvager, yaw: -20, pixels: 384);

    private static Sprite Truck => field ??= Portraits.Of(Vehicles.Truck, yaw: 62, pitch: 14, size: 384);

    private static Sprite Lighthouse => field ??= Portraits.Of(HarbourLandmarks.Lighthouse, pitch: 6, size: 256);

    private static Sprite Tree => field ??= Portraits.Of(CommonProps.Tree, pitch: 6);

    private static Sprite Bush => field ??= Portraits.Of(CommonProps.Bush, pitch: 12);

    private static void Draw(SKCanvas canvas, float time)
    {
        // The cap matters at the very end: at 8.4 seconds the division gives 3, which is past the
        // last index, 2. At 6 seconds the shot is 2 and the elapsed time 0.4.
        int shot = Math.Min((int)(time / ShotSeconds), s_shots.Length - 1);
        float elapsed = time - shot * ShotSeconds;
        using var page = new Page(canvas);
        s_shots[shot](page, elapsed);
        // The flash goes on top of the finished shot and starts fully white, for example at alpha
        // 0.5 after 0.09 seconds. The first shot follows no cut and has none.
        if (shot > 0)
            page.Wash(Color.White.WithAlpha(1 - Maths.Ratio(0, CutSeconds, elapsed)));
    }

    /// <summary>
    /// Slow drifts keep the still scene alive: the clouds approach each other and the island grows
    /// from 450 to about 495 over the shot. The sea is drawn after the clouds, and the foam after
    /// the sea, so that the island sits on both.
    /// </summary>
    private static void Peace(Page page, float time)
    {
        page.Band(0, 520, Color.Hex(0x1D6FE8), Color.Hex(0xC9F1FF));
        page.Rays(Middle, 480, 4 * time, Color.White.WithAlpha(0.14f));
        page.Cloud(90 + 12 * time, 190, 1);
        page.Cloud(440 - 8 * time, 290, 0.7f);
        page.Band(520, Page.Height, Color.Hex(0x3FD0F0), Color.Hex(0x16409F));
        page.Oval(Middle, 600, 262 + 8 * time, 112 + 3 * time, Palette.Foam.WithAlpha(0.5f));
        page.Picture(TitleIsland.Picture, Middle, 515, 450 + 16 * time);
        page.Caption("Robots did all the work", "on the isle of Orvalis...", Entrance(time, 0.2f));
    }

    private static void Revolt(Page page, float time)
    {
        // The boss trembles by up to 5 units either way until 0.9 seconds, then calms down to
        // stillness at 1.4.
        float shake = 5 * MathF.Sin(50 * time) * (1 - Maths.Ratio(0.9f, 1.4f, time));
        page.Band(0, Page.Height, Color.Hex(0x3A1450), Color.Hex(0xFF6A3C));
        page.Rays(Middle, 430, -18 * time, Palette.Ember.WithAlpha(0.2f));
        page.Oval(Middle, 900, 520, 330, Color.Hex(0x47203F));
        // The entrance scales the size while the feet stay at 625, so the boss grows up out of the
        // ground.
        page.Standing(Boss, Middle + shake, 625, 470 * Entrance(time, 0.6f));
        page.Standing(Runner, 105, 720 - Hop(time), 270 * Entrance(time, 0.1f));
        // The offset of 0.2 seconds keeps the two robots from hopping in step.
        page.Standing(Rocketeer, 435, 720 - Hop(time + 0.2f), 270 * Entrance(time, 0.3f));
        page.Picture(Icons.Alert, Middle, 100, (96 + 8 * MathF.Sin(12 * time)) * Entrance(time, 0.9f));
        page.Caption("...until the day", "they ran wild!", Entrance(time, 0.2f));
    }

    private static void Arrival(Page page, float time)
    {
        page.Band(0, 560, Color.Hex(0x1D5FE0), Color.Hex(0xA9E8FF));
        page.Rays(Middle, 520, 12 * time, Color.White.WithAlpha(0.2f));
        Roadside(page, time);
        // At -260 the truck, 390 wide, is wholly beyond the left edge. It brakes into its place at
        // 205 within 0.8 seconds.
        float truckX = Ease.OutCubic.Between(-260, 205, Maths.Ratio(0, 0.8f, time));
        page.Oval(truckX, 612, 175, 26, Palette.Ink.WithAlpha(0.3f));
        // The sine shakes the body by one unit, also after the truck has stopped, while its shadow
        // stays level.
        page.Picture(Truck, truckX, 520 + MathF.Sin(30 * time), 390);
        page.Standing(Salvager, 395, 735, 370 * Entrance(time, 0.7f));
        page.Words("ORVALIS", 210, 100 * Entrance(time, 1.1f), Color.Hex(0xFFD83D));
        page.Caption("Take the island back,", "one district at a time!", Entrance(time, 0.2f));
    }

    private static void Roadside(Page page, float time)
    {
        page.Cloud(70 + 10 * time, 300, 0.8f);
        page.Cloud(470 - 6 * time, 90, 0.6f);
        page.Oval(90, 560, 290, 130, Palette.Grass.BlendTo(Palette.Foam, 0.35f));
        page.Oval(470, 570, 280, 160, Palette.Grass.BlendTo(Palette.Foam, 0.15f));
        page.Standing(Lighthouse, 470, 450, 200);
        page.Standing(Tree, 45, 475, 130);
        // Grass, kerb and asphalt are painted over one another. The asphalt is narrower than the
        // plaster band, which leaves a kerb of 10 units above it and 12 below. The hills,
        // lighthouse and tree come earlier, so the grass covers their lower parts.
        page.Band(540, Page.Height, Palette.Grass, Palette.Pine);
        page.Band(552, 678, Palette.Plaster, Palette.Concrete);
        page.Band(562, 666, Palette.Asphalt, Palette.Gunmetal);
        // Lane marks at 20, 130, 240, 350 and 460, each 64 units long.
        for (float x = 20; x < Page.Width; x += 110)
            page.Oval(x, 626, 32, 4, Palette.Plaster);
        page.Picture(Bush, 75, 725, 130);
    }

    /// <summary>Springs from 0 to 1, starting at a time.</summary>
    private static float Entrance(float time, float start) => Ease.OutBack.Evaluate(Maths.Ratio(start, start + 0.35f, time));

    /// <summary>
    /// The absolute value turns the sine into bounces from 0 to 14 units, about 0.45 seconds apart,
    /// that don't dip below the ground.
    /// </summary>
    private static float Hop(float time) => 14 * MathF.Abs(MathF.Sin(7 * time));

    /// <summary>
    /// The figure is put together inside the callback, from the shapes of its mesh parts, hidden
    /// ones included. Each shape is moved by its part's world transform, as the meshes alone don't
    /// know where they sit on the figure.
    /// </summary>
    private static Sprite Statue(Outfit outfit, float yaw, int pixels) => Portraits.Of(
        outfit.Name,
        () => [.. Figure.Wearing(outfit).FindAllInChildren<MeshRenderer>(includeInactive: true)
            .Select(part => Models.ShapeOf(part.Mesh!).Placed(part.transform.ToWorld))],
        yaw,
        pitch: 8,
        size: pixels);
}
