/*
 * Makes the objects that carry the service managers, each built on first read and then kept, so
 * later reads return the same object. Holding puts a component on a new object and returns the
 * component, which is why the properties go on to its Owner. The analytics and ads managers
 * receive register lists, whose modules are made with Holding too. DebugAds adds a simulated ad
 * screen to its module.
 */
namespace Orvalis.Content;

/// <summary>The managers of the services, each on an object that start-up makes a loading module of.</summary>
public static class ServiceTemplates
{
    /// <summary>
    /// The first read also builds the consent window, so the standard UI kit must be usable by
    /// then.
    /// </summary>
    public static SceneObject Consent => field ??= Holding(new GDPRManager { gdprPopupTemplate = ConsentPopup.Create() }).Owner;

    public static SceneObject Analytics => field ??= Holding(new AnalyticsManager { registerReferences = AnalyticsRegisters }).Owner;

    public static SceneObject Ads => field ??= Holding(new AdsManager { registerReferences = AdsRegisters }).Owner;

    public static SceneObject CommonEvents => field ??= Holding(new CommonEventsManager()).Owner;

    public static SceneObject Notifications => field ??= Holding(new NotificationManager()).Owner;

    /// <summary>
    /// The music sits on the same object as the sound manager, so the two share one lifetime.
    /// </summary>
    public static SceneObject Sound => field ??= Holding(new SoundManager { soundLibrary = Sounds.Library, settingsInfo = SoundDesk.Settings })
        .Owner.With(new BackgroundMusic { Tune = Sounds.Theme });

    /// <summary>
    /// The manager above gets this very instance, so a change to the list through this property
    /// reaches the manager as well.
    /// </summary>
    public static AnalyticsRegisterReferences AnalyticsRegisters => field ??= new()
    {
        Name = "Analytics registers",
        register =
        [
            new AnalyticsModuleRegister
            {
                Name = "Analytics modules",
                elementsToLoad =
                [
                    Holding(new VarnokAnalyticsModule()),
                    Holding(new StatsServiceAnalyticsModule { m_statsServiceTemplate = new SceneObject("Stats service client") }),
                    Holding(new EngineAnalyticsModule()),
                    Holding(new DebugAnalyticsModule()),
                ],
            },
        ],
    };

    /// <summary>
    /// Building this list also builds the debug module's whole ad screen, through DebugAds.
    /// </summary>
    public static AdsRegisterReferences AdsRegisters => field ??= new()
    {
        Name = "Ads registers",
        register = [new AdsModuleRegister { Name = "Ad modules", elementsToLoad = [Holding(new VarnokAdsModule()), DebugAds()] }],
    };

    /// <summary>Puts a component on a new object named after its class.</summary>
    private static T Holding<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>
    /// The module comes first, because the screen is added as a child of its object and so goes
    /// wherever that object goes. The veil is the lowest layer, with the keys and the two banners
    /// over it.
    /// </summary>
    private static DebugAdsModule DebugAds()
    {
        UiKit ui = UiKit.Standard;
        DebugAdsModule module = Holding(new DebugAdsModule());
        module.m_simulatedAdScreen = module.Owner.AddChild(ui.Canvas("Simulated ad",
            ui.Veil(),
            ui.Column(ui.Theme.Gap, Key("Cancel", Tone.Danger), Key("Collect", Tone.Reward), Key("Close", Tone.Neutral), Key("Click", Tone.Positive)),
            Banner(UiAlign.Top),
            Banner(UiAlign.Bottom)));
        return module;

        // The title serves as both the label and the object's name, so rewording a key renames its
        // object.
        SceneObject Key(string title, Tone tone) => ui.ButtonFace(tone, ui.Label(title)).Named(title).With(new UiButton());

        // The edge decides both the docking and the name, which keeps the two banners distinct.
        SceneObject Banner(UiAlign edge) => ui.Well(ui.Label("Banner")).Named($"{edge} banner").Docked(edge, 160);
    }
}
