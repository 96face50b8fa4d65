namespace Korvex;

/// <summary>A point of a path, as an offset along the world's axes from the object that uses the path.</summary>
public class PathNode
{
    public Vector3 AbsolutePosition;
    public float radius = 1;

    /// <summary>A fresh random point within the radius.</summary>
    public Vector3 Position => AbsolutePosition + MathHelper.RandomPosInCircle(radius);
}
