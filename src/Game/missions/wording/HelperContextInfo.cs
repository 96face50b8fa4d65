namespace Korvex.Mission;

/// <summary>The words and icons of helper missions.</summary>
public class HelperContextInfo : ContextInfo
{
    public ContextConfig helperContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => helperContextConfig;
}
