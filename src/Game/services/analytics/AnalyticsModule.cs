namespace Korvex;

/// <summary>The adapter to one analytics service. Its load must end with the state Loaded or Failed.</summary>
public class AnalyticsModule : ModuleElement
{
    /// <summary>Whether it hears the events that are sent to all modules.</summary>
    public bool allowGenericEvents = true;

    public virtual void SendEvent(string eventName) { }

    public virtual void SendEvent(string eventName, Dictionary<string, object> properties) { }

    /// <summary>True makes the manager skip the template.</summary>
    public virtual bool IgnoreLoading() => false;

    public virtual bool CanSendBuffer() => false;

    public virtual void SendBuffer() { }

    public virtual bool CanLogAdRevenue() => false;

    public virtual void SendAdRevenue(AdsManager.AdRevenueInfos adRevenueInfos) { }

    public virtual bool UseRemoteConfig() => false;

    public virtual T GetRemoteConfig<T>(string key, T defaultValue) => defaultValue;
}
