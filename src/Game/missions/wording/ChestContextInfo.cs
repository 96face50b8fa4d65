namespace Korvex.Mission;

/// <summary>The words and icons of chest missions.</summary>
public class ChestContextInfo : ContextInfo
{
    public ContextConfig chestContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => chestContextConfig;
}
