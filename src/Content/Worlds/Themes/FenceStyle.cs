using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>A kind of fence or wall: spans that run left to right, and the post between them.</summary>
/// <param name="span">Models a span of a length.</param>
/// <param name="post">Models the post.</param>
/// <param name="setback">
/// How far the middle of the spans stands back from the side of the cells that the fence closes off, where the solid that stops a
/// walker stands: the spans' face toward that side is a little short of it.
/// </param>
public sealed class FenceStyle(Func<float, Shape> span, Func<Shape> post, float setback)
{
    public float Setback => setback;

    public Mesh Big { get; } = Models.Of(() => span(2 * Cell.Size).WithoutUnderside(), "Long span");

    public Mesh Medium { get; } = Models.Of(() => span(Cell.Size).WithoutUnderside(), "Short span");

    public Mesh End { get; } = Models.Of(() => post().WithoutUnderside(), "Post");

    public static FenceStyle Rails(Color rail, Color post, Color cap) => new(
        length => [Box(length, 0.16f, 0.1f, rail).Row(2, y: 0.4f).At(y: 0.55f), length > Cell.Size ? Box(0.18f, 1, 0.18f, post) : []],
        () => Block(0.32f, 1.15f, 0.32f, post).Topped(cap),
        setback: 0.18f);

    public static FenceStyle Masonry(Color wall, Color cap) => new(
        length => [Box(length, 1.45f, 0.42f, wall).Shaded(), Block(length, 0.2f, 0.6f, cap).At(y: 1.45f)],
        () => [Box(0.7f, 1.75f, 0.7f, wall.Darker(0.08f)).Shaded(), Block(0.9f, 0.24f, 0.9f, cap, 0.12f).At(y: 1.75f)],
        setback: 0.25f);

    public static FenceStyle Sheeting(Color sheet, Color cap) => new(
        length => Many((int)length, i => Block(0.97f, 1.55f + 0.25f * Noise.Value(i, 3), 0.2f, sheet.Lighter(0.2f * Noise.Value(i)), 0.05f)
            .Shaded().Topped(cap).At(i - (length - 1) / 2, 0, 0.05f * (i % 2))),
        () => Block(0.4f, 1.95f, 0.4f, Gunmetal).Topped(cap),
        setback: 0.2f);
}
