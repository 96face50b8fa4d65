namespace Korvex;

/// <summary>The structure whose levels unlock weapons. Unlike the houses, it opens no screen.</summary>
public class ArmoryStructure : Structure
{
    public void OnPopupInteractableInteract() { }
}
