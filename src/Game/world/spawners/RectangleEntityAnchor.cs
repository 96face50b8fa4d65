namespace Korvex;

/// <summary>An anchor that covers a rectangle along the world's axes.</summary>
public class RectangleEntityAnchor : EntityAnchor
{
    public Vector3 size = new(5, 0, 5);

    public override Vector3 GetRandomWorldPoint() => PointAt(Rng.Value, Rng.Value);

    public override Vector3 GetCharacterPreviewPos(Random random) => PointAt(random.NextSingle(), random.NextSingle());

    private Vector3 PointAt(float across, float along) => WorldPosition + new Vector3(across - 0.5f, 0, along - 0.5f) * size;
}
