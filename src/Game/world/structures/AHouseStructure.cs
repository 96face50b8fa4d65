namespace Korvex;

/// <summary>A structure with a second, timed interactable that opens a screen.</summary>
public abstract class AHouseStructure : Structure
{
    [Authored] internal TimeInteractable m_popupInteractable = null!;

    public abstract void OnPopupInteractableInteract();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_popupInteractable.onInteract += OnPopupInteractableInteract;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_popupInteractable.onInteract -= OnPopupInteractableInteract;
    }
}
