/*
 * Picks points on a disc around the anchor and random yaws about the vertical axis.
 */
namespace Korvex;

/// <summary>An anchor that covers a disc.</summary>
public class CircleEntityAnchor : EntityAnchor
{
    private const float LargestYaw = 359;

    [Authored] internal float m_range = 5;

    public override Vector3 GetRandomWorldPoint() => WorldPosition + MathHelper.RandomPosInCircle(m_range);

    public override Quaternion GetRandomRotation() => Quaternion.Around(Vector3.UnitY, Rng.Range(0, LargestYaw));

    public override Vector3 GetCharacterPreviewPos(Random random)
    {
        Vector3 direction = Quaternion.Around(Vector3.UnitY, random.NextSingle() * LargestYaw) * Vector3.UnitZ;
        // The square root spreads points evenly over the area: a draw of 0.25 gives half the
        // range, and that inner disc holds a quarter of the area.
        return WorldPosition + direction * (m_range * MathF.Sqrt(random.NextSingle()));
    }
}
