namespace Korvex;

/// <summary>Lets an entity use interactables.</summary>
public class InteractorEM : EntityModule
{
    public float previousTaskTime = float.MinValue;

    [Authored] internal float m_baseInteractionSpeed = 1;
    private readonly List<AInteractable> m_interactables = [];

    /// <summary>Raised with a zone's interactables when it completes an interaction of this entity.</summary>
    public event Action<List<AInteractable>>? onInteractionSuccess;

    public List<AInteractable> interactables => m_interactables;

    public virtual float GetInteractionSpeed() => m_baseInteractionSpeed;

    public void SucceedInteraction(List<AInteractable> _interactables) => onInteractionSuccess?.Invoke(_interactables);
}
