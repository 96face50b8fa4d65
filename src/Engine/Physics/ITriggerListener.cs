namespace Engine;

/// <summary>
/// Implemented by a component that wants to hear from the trigger colliders of its own object, even while it is disabled.
/// </summary>
public interface ITriggerListener
{
    void OnEntered(Collider other);

    /// <summary>Not raised for a collider that was disabled or destroyed inside the trigger.</summary>
    void OnExited(Collider other) { }
}
