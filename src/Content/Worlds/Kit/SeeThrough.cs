namespace Orvalis.Content;

/// <summary>Fades a tall model while it stands between the camera and the player, who would otherwise vanish behind it.</summary>
internal sealed class SeeThrough : Component
{
    private const float FadedAlpha = 0.35f;
    private const float FadeSeconds = 0.25f;

    /// <summary>From the player's feet to the middle of the body, which is what must show.</summary>
    private const float BodyHeight = 1;

    private MeshRenderer[] m_renderers = [];
    private float m_alpha = 1;

    protected override void OnStart() => m_renderers = [.. Owner.FindAllInChildren<MeshRenderer>(includeInactive: true)];

    protected override void OnAfterFrame()
    {
        float step = (1 - FadedAlpha) * Time.RealDelta / FadeSeconds;
        float alpha = Math.Clamp(m_alpha + (HidesPlayer() ? -step : step), FadedAlpha, 1);
        if (alpha == m_alpha)
            return;

        m_alpha = alpha;
        foreach (MeshRenderer renderer in m_renderers)
            renderer.Tint = renderer.Tint with { A = alpha };
    }

    private bool HidesPlayer()
    {
        if (CameraManager.Instance.camera is not { } camera || !EntityManager.player.Exists())
            return false;

        Vector3 eye = camera.transform.Position;
        Vector3 body = EntityManager.player.transform.Position + Vector3.UnitY * BodyHeight;
        foreach (MeshRenderer renderer in m_renderers)
        {
            if (renderer.Owner.IsActiveInHierarchy && Crosses(renderer.Bounds, eye, body))
                return true;
        }

        return false;
    }

    /// <summary>Whether the straight line from one point to the other passes through a box.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        (float enter, float leave) = (0f, 1f);
        for (int axis = 0; axis < 3; axis++)
        {
            (float start, float step) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }

            float near = (box.Min[axis] - start) / step, far = (box.Max[axis] - start) / step;
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            if (enter > leave)
                return false;
        }

        return true;
    }
}
