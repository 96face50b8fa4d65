/*
 * Holds the props of four sets to limits of height or triangle count, and building stages to
 * rising heights and piece counts, measuring height through HeightOf.
 */
namespace Orvalis.Tests;

public class PropTests
{
    /// <summary>
    /// The top of the tallest mesh above its model's origin, not its extent from bottom to top; an
    /// empty list throws.
    /// </summary>
    private static float HeightOf(IEnumerable<Mesh> meshes) => meshes.Max(mesh => Models.ShapeOf(mesh).Bounds.Max.Y);

    [IsolatedFact]
    public void PropsLookLikeWhatTheyBlockAndScatteredOnesStayLight()
    {
        foreach (PropSet set in new[] { HomeProps.Set, HarbourProps.Set, CanyonProps.Set, FrozenYardProps.Set })
        {
            // Selecting the offenders' names makes a failure list them.
            Assert.Empty(set.Cover.Where(mesh => HeightOf([mesh]) > 1.21f).Select(mesh => mesh.Name));
            Assert.Empty(set.TallCover.Where(mesh => HeightOf([mesh]) < 1.79f).Select(mesh => mesh.Name));
            Assert.Empty(set.Trees.Where(mesh => mesh.TriangleCount >= 120).Select(mesh => mesh.Name));
            Assert.Empty(set.Bushes.Where(mesh => mesh.TriangleCount >= 70).Select(mesh => mesh.Name));
        }
    }

    [IsolatedFact]
    public void EachBuildingLevelIsTallerThanTheLastAndDropsInThreeToFivePieces()
    {
        foreach (IReadOnlyList<BuildingStage> stages in
            new[] { Buildings.House, Buildings.HelperHouse, Buildings.Armory, Buildings.Garage, Buildings.Shop, Buildings.Foundry })
        {
            float[] heights = [.. stages.Select(stage => HeightOf(stage.Pieces))];
            // Sorting leaves rising heights unchanged, so 2, 3, 5 passes and 3, 2, 5 fails.
            Assert.Equal(heights.Order(), heights);
            Assert.All(stages, stage => Assert.InRange(stage.Pieces.Count, 3, 5));
        }
    }
}
