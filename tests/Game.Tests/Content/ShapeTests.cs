/*
 * Checks solids of known volume by turning, moving and mirroring them and summing signed volumes
 * over their triangles in VolumeOf.
 */
using static Orvalis.Content.Shapes;

namespace Orvalis.Tests;

public class ShapeTests
{
    [Fact]
    public void SolidsAreClosedAndFaceOutwardsAlsoWhenMirrored()
    {
        // With four sides and radius 1 the base is a square of area 2, so height 3 gives the
        // cylinder 6 and the cone a third of that, 2.
        Color white = Color.White;
        (Shape Solid, float Volume)[] cases =
        [
            (Box(1, 2, 3, white), 6),
            (Box(2, 2, 2, white, bevel: 1), 4f / 3),
            (Cylinder(1, 3, white, sides: 4), 6),
            (Cone(1, 3, white, sides: 4), 2),
            (Roof(2, 3, 2, white, ridge: 0), 4),
            (Wedge(1, 2, 3, white), 3),
            (Prism(2, white, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
            (Rod(Vector3.One, new Vector3(1, 4, 5), 1, white), 10),
        ];

        // Moving matters: a missing face whose plane went through the origin would add nothing to
        // the sum and go unnoticed.
        Assert.All(cases, solid => Assert.Equal(2 * solid.Volume, VolumeOf(solid.Solid.Turned(10, 20, 30).At(5, 6, 7).MirroredX()), 0.01));
    }

    /// <summary>Comes out right only if no face is missing or turned inwards.</summary>
    private static float VolumeOf(Shape shape) => shape.Corners().Chunk(3)
        .Sum(triangle => Vector3.Dot(triangle[0].Position, Vector3.Cross(triangle[1].Position, triangle[2].Position)) / 6);
}
