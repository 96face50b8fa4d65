namespace Korvex;

/// <summary>Has the camera follow a target while something is inside this trigger.</summary>
public class TriggerCameraTarget : Component, ITriggerListener
{
    [Authored] internal CameraTarget m_targetSettings = null!;
    [Authored] internal LayerMask m_layerToTarget;
    private readonly HashSet<SceneObject> objectsInTrigger = [];

    public event Action<SceneObject>? onEnter;

    /// <summary>Raised when the last object has left.</summary>
    public event Action? onActivate;

    public event Action<SceneObject>? onExit;

    /// <summary>Raised when the first object has entered.</summary>
    public event Action? onDeactivate;

    public void OnEntered(Collider other)
    {
        if (!m_layerToTarget.Contains(other.Owner.Layer) || !objectsInTrigger.Add(other.Owner))
            return;

        onEnter?.Invoke(other.Owner);
        if (objectsInTrigger.Count != 1)
            return;

        CameraManager.Instance.AddTarget(m_targetSettings);
        onDeactivate?.Invoke();
    }

    public void OnExited(Collider other)
    {
        if (!m_layerToTarget.Contains(other.Owner.Layer) || !objectsInTrigger.Remove(other.Owner))
            return;

        onExit?.Invoke(other.Owner);
        if (objectsInTrigger.Count != 0)
            return;

        CameraManager.Instance.RemoveTarget(m_targetSettings);
        onActivate?.Invoke();
    }

    /// <summary>For authoring: targets the object itself, and gives it a trigger if it has no collider.</summary>
    public void Reset()
    {
        m_targetSettings = new CameraTarget(transform);
        if (Get<Collider>() is null)
            Owner.Add(new SphereCollider { IsTrigger = true, Radius = 1 });
    }

    protected override void OnDisable()
    {
        objectsInTrigger.Clear();
        CameraManager.Instance.RemoveTarget(m_targetSettings);
    }
}
