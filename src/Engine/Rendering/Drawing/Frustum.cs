using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The space that a camera sees, as six planes that face inwards.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> m_planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            m_planes[2 * axis] = columns.W + columns[axis];
            m_planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only for a box that is wholly out of view.</summary>
    public bool Touches(in Bounds bounds)
    {
        (Vector4 center, Vector4 half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.HalfSize, 0));
        foreach (Vector4 plane in m_planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }

        return true;
    }
}
