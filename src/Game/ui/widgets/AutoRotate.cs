namespace Korvex.UI;

/// <summary>Spins an object about its own axes.</summary>
public class AutoRotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotationSpeed;

    public bool localSpace;
    [Authored] internal bool m_ignoreTimeScale = true;

    public Transform Tfm => transform;

    protected override void OnFrame()
    {
        Quaternion step = Quaternion.FromEuler(rotationSpeed * (m_ignoreTimeScale ? Time.RealDelta : Time.Delta));
        if (localSpace)
            Tfm.LocalRotation = Quaternion.Normalize(Tfm.LocalRotation * step);
        else
            Tfm.Rotation = Quaternion.Normalize(Tfm.Rotation * step);
    }
}
