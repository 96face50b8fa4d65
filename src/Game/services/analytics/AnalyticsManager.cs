/*
 * Sorts the loaded analytics modules by what they can do and passes events, buffer requests and ad
 * revenue to them. Load brings in the modules, and Adopt enters each into the static collections
 * that the Send methods use. Until then events reach no module and GetRemoteConfig returns the
 * caller's default. Repeated events take a longer path: SendSpamEvent counts them in a table, and
 * OnFrame takes out the bursts that have gone quiet and sends each through SendEvent with its
 * count.
 */
namespace Korvex;

/// <summary>The one door through which the game reports events: it adds the global parameters and passes them to the modules.</summary>
public class AnalyticsManager : SingletonPersistant<AnalyticsManager>
{
    private static readonly List<AnalyticsModule> m_analyticsModules = [];
    /// <summary>
    /// Keyed by the exact runtime class, so SendEvent with a base class as its type argument finds
    /// no module.
    /// </summary>
    private static readonly Dictionary<Type, AnalyticsModule> m_analyticsModulesByType = [];
    private static readonly List<AnalyticsModule> m_bufferizedModules = [];
    private static readonly List<AnalyticsModule> m_adsRevenueModules = [];
    private static readonly List<AAnalyticsGlobalParameters> m_globalParameters = [];
    /// <summary>
    /// Leads from an event name to its bursts, one for each distinct set of properties.
    /// SpammingEvent defines no equality of its own, so the sets hold it by identity and changing
    /// its count does not disturb them.
    /// </summary>
    private static readonly Dictionary<string, HashSet<SpammingEvent>> m_spammingEvents = [];
    private static AnalyticsModule? m_remoteConfigModule;

    public AnalyticsRegisterReferences registerReferences = null!;

    private readonly HashSet<string> m_spamEvtKeyToRemoveStr = [];
    private readonly HashSet<SpammingEvent> m_spamEvtObjToRemove = [];
    private LoadingElement m_loadingElement = null!;

    public static void SendEvent(string eventName) => SendEvent(eventName, []);

    /// <summary>Sends to every module that takes generic events. The global parameters are added to the caller's dictionary.</summary>
    public static void SendEvent(string eventName, Dictionary<string, object> properties)
    {
        AddGlobalParameters(properties);
        foreach (AnalyticsModule module in m_analyticsModules)
        {
            if (module.allowGenericEvents)
                module.SendEvent(eventName, properties);
        }
    }

    public static void SendEvent<T>(string eventName) where T : AnalyticsModule => SendEvent<T>(eventName, []);

    /// <summary>Sends to the module of one class, whether or not it takes generic events.</summary>
    public static void SendEvent<T>(string eventName, Dictionary<string, object> properties) where T : AnalyticsModule
    {
        AddGlobalParameters(properties);
        if (m_analyticsModulesByType.TryGetValue(typeof(T), out AnalyticsModule? module))
            module.SendEvent(eventName, properties);
        else
            Log.Error("Can't send event to module " + typeof(T).Name);
    }

    /// <summary>Counts one occurrence of a repeated event. The burst is sent once, with its count, when it has gone quiet.</summary>
    public static void SendSpamEvent(string eventName, Dictionary<string, object>? properties = null)
    {
        if (!m_spammingEvents.TryGetValue(eventName, out HashSet<SpammingEvent>? bursts))
            m_spammingEvents[eventName] = bursts = [];

        // Matches by content: two calls with the same name and level 1 share a burst with count 2,
        // while level 2 starts another.
        SpammingEvent? burst = bursts.FirstOrDefault(known => known.Compare(eventName, properties));
        // The burst keeps the caller's own dictionary, which receives event_count and the global
        // parameters when it is sent, so the caller should not use it again.
        if (burst is null)
            bursts.Add(burst = new SpammingEvent { name = eventName, properties = properties });
        burst.count++;
        // Each occurrence puts the sending off. With a cooldown of 5, calls at 10, 12 and 14 go
        // out together in the first frame at 19 or later, with count 3.
        burst.updateTimestamp = Time.RealNow;
    }

    public static void SendBuffer()
    {
        foreach (AnalyticsModule module in m_bufferizedModules)
            module.SendBuffer();
    }

    public static void SendAdRevenue(AdsManager.AdRevenueInfos adRevenueInfos)
    {
        foreach (AnalyticsModule module in m_adsRevenueModules)
            module.SendAdRevenue(adRevenueInfos);
    }

    public static T GetRemoteConfig<T>(string key, T defaultValue) =>
        m_remoteConfigModule is null ? defaultValue : m_remoteConfigModule.GetRemoteConfig(key, defaultValue);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += () => StartRoutine(Load(), m_loadingElement.FailWith);
    }

    protected override void OnFrame()
    {
        // Returning here also leaves alone the bursts already sent, which stay in
        // m_spamEvtObjToRemove until the next TakeQuietBursts clears it.
        if (m_spammingEvents.Count == 0)
            return;

        TakeQuietBursts();
        foreach (SpammingEvent burst in m_spamEvtObjToRemove)
        {
            burst.properties ??= [];
            burst.properties.Add("event_count", burst.count);
            SendEvent(burst.name, burst.properties);
        }
    }

    private static void AddGlobalParameters(Dictionary<string, object> properties)
    {
        foreach (AAnalyticsGlobalParameters provider in m_globalParameters)
            provider.GetParameters(properties);
    }

    private static void Adopt(AnalyticsModule module)
    {
        m_analyticsModules.Add(module);
        // When two modules share a class, the first keeps its place in this table, but both stay
        // in the general list.
        if (!m_analyticsModulesByType.TryAdd(module.GetType(), module))
            Log.Error($"The registers list more than one {module.GetType().Name}.", module);
        if (module.CanSendBuffer())
            m_bufferizedModules.Add(module);
        if (module.CanLogAdRevenue())
            m_adsRevenueModules.Add(module);
        if (!module.UseRemoteConfig())
            return;

        if (m_remoteConfigModule is not null)
            Log.Error($"Multiple remote config modules detected: {m_remoteConfigModule.Name}, {module.Name}");
        // The module adopted last is the one that answers GetRemoteConfig.
        m_remoteConfigModule = module;
    }

    private IEnumerator<Wait> Load()
    {
        m_globalParameters.Add(new TemplateGlobalParameters());

        var loader = new ProviderLoader(transform);
        IEnumerable<AnalyticsModule> templates = registerReferences.register.SelectMany(register => register.elementsToLoad);
        yield return Wait.For(loader.Load(templates.Where(template => !template.IgnoreLoading()), Adopt));

        if (loader.Succeeded)
            AdsManager.onAdRevenue += SendAdRevenue;
        m_loadingElement.EndLoading(loader.Succeeded, loader.FailureMessage);
    }

    /// <summary>Bursts leave the table before they are sent, so one whose sending fails is not tried again every frame.</summary>
    private void TakeQuietBursts()
    {
        m_spamEvtObjToRemove.Clear();
        m_spamEvtKeyToRemoveStr.Clear();
        foreach ((string name, HashSet<SpammingEvent> bursts) in m_spammingEvents)
        {
            foreach (SpammingEvent burst in bursts)
            {
                if (Time.RealNow - burst.updateTimestamp >= GameConfig.current.analytics.spamEventsCooldown)
                    m_spamEvtObjToRemove.Add(burst);
            }

            // The removal set may also hold bursts of other names; they are not in this set, so
            // subtracting them changes nothing.
            bursts.ExceptWith(m_spamEvtObjToRemove);
            if (bursts.Count == 0)
                m_spamEvtKeyToRemoveStr.Add(name);
        }

        // Names are removed only after the loop, so the table is not changed while it is being
        // walked.
        foreach (string name in m_spamEvtKeyToRemoveStr)
            m_spammingEvents.Remove(name);
    }

    /// <summary>A burst of equal events that waits to be reported.</summary>
    public class SpammingEvent
    {
        public int count;
        public string name = "";
        public Dictionary<string, object>? properties;

        /// <summary>The real time of the last occurrence.</summary>
        public float updateTimestamp;

        public bool Compare(string otherName, Dictionary<string, object>? otherProperties)
        {
            if (name != otherName)
                return false;
            // If either side is null, the two match only when both are, so null and an empty
            // dictionary make separate bursts.
            if (properties is null || otherProperties is null)
                return properties == otherProperties;
            // Equal counts, with each pair found on the other side, mean the same content in
            // whatever order. Values are compared with Equals, so an int 1 and a long 1 differ.
            return properties.Count == otherProperties.Count && properties.All(otherProperties.Contains);
        }
    }
}
