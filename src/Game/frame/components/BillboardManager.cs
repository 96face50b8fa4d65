namespace Korvex;

/// <summary>Turns the billboards that ask for it every frame.</summary>
public class BillboardManager : Component
{
    /// <summary>Below this squared length of its angles in degrees, the stored turn counts as none yet.</summary>
    private const float NoTurn = 9.9999994e-11f;

    private static Quaternion m_targetRot = Quaternion.Identity;

    private readonly HashSet<Billboard> m_currentBillboards = [];

    /// <summary>The main camera's rotation when it was first needed. All worlds share one camera orientation.</summary>
    public static Quaternion TargetRot
    {
        get
        {
            if (m_targetRot.Euler.LengthSquared() < NoTurn && Camera.Main is { } camera)
                m_targetRot = camera.transform.Rotation;
            return m_targetRot;
        }
    }

    protected override void OnEnable()
    {
        Billboard.onBillboardEnable += Register;
        Billboard.onBillboardDisable += Unregister;
    }

    // After the frame hooks and tweens, which turn the objects that billboards sit on.
    protected override void OnAfterFrame()
    {
        Quaternion rotation = TargetRot;
        foreach (Billboard billboard in m_currentBillboards)
            billboard.transform.Rotation = rotation;
    }

    protected override void OnDestroy()
    {
        Billboard.onBillboardEnable -= Register;
        Billboard.onBillboardDisable -= Unregister;
    }

    private void Register(Billboard billboard) => m_currentBillboards.Add(billboard);

    private void Unregister(Billboard billboard) => m_currentBillboards.Remove(billboard);
}
