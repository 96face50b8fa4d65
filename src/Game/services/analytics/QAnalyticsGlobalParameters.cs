namespace Korvex;

/// <summary>A source of global parameters for a consumer other than the analytics manager, which does not ask it.</summary>
public abstract class QAnalyticsGlobalParameters
{
    public abstract void GetParameters(Dictionary<string, object> parameters);
}
