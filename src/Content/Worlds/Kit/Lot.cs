namespace Orvalis.Content;

/// <summary>
/// A landmark and the cells it needs. Its symbol's rectangle is filled with as many as fit: facing the camera, or, where the
/// rectangle only fits them sideways, facing the middle of the map.
/// </summary>
public sealed record Lot(Mesh Mesh, int Width = 1, int Depth = 1)
{
    /// <summary>Makes the feature for one model at a yaw.</summary>
    public Func<Mesh, float, Feature> Kind { get; init; } = (mesh, yaw) => Scenery.Landmark(mesh, yaw);

    public static implicit operator Feature(Lot lot) => lot.Fill;

    private static bool Fits(Patch patch, Cell size) => patch.Width % size.X == 0 && patch.Depth % size.Z == 0;

    private void Fill(Spot spot)
    {
        Patch patch = spot.Patch;
        (Cell size, float yaw) = Fits(patch, new Cell(Width, Depth))
            ? (new Cell(Width, Depth), 180)
            : (new Cell(Depth, Width), patch.Min.X < spot.Site.Map.Area.Width / 2 ? 90 : 270);
        if (!Fits(patch, size))
            throw new FormatException($"{Mesh.Name} needs {Width} by {Depth} cells at {patch.Min}.");

        foreach (Cell corner in patch.Cells.Where(cell => (cell - patch.Min).X % size.X == 0 && (cell - patch.Min).Z % size.Z == 0))
            Kind(Mesh, yaw)(spot with { Patch = new Patch(corner, corner + size + Cell.South + Cell.West) });
    }
}
