namespace Korvex.Mission;

/// <summary>The wording of one kind of context.</summary>
public abstract class ContextInfo : DataAsset
{
    internal abstract ContextConfig? ConfigFor(Context? context);
}
