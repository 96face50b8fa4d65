namespace Orvalis.Content;

/// <summary>One level of a structure. All its meshes are modelled in place, on a plot 5 wide and deep whose front faces along Z.</summary>
/// <param name="Pieces">The building, in the order in which its parts drop into place.</param>
/// <param name="Props">What this level adds around the building for good, at its sides and back and up to 3.5 from the middle.</param>
public sealed record BuildingStage(IReadOnlyList<Mesh> Pieces, params IReadOnlyList<Mesh> Props)
{
    public static BuildingStage Of(params IEnumerable<Func<Shape>> pieces) =>
        new([.. pieces.Select((piece, index) => Models.Of(piece, $"Piece {index + 1}"))]);

    public BuildingStage Beside(Func<Shape> props) => this with { Props = [.. Props, Models.Of(props, "Props")] };
}
