namespace Korvex.Mission;

/// <summary>The words and icons of entity missions.</summary>
public class EntityContextInfo : ContextInfo
{
    public ContextConfig entityContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => entityContextConfig;
}
