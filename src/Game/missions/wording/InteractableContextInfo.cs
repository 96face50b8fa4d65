namespace Korvex.Mission;

/// <summary>The words and icons of interactable missions.</summary>
public class InteractableContextInfo : ContextInfo
{
    public ContextConfig interactableContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => interactableContextConfig;
}
