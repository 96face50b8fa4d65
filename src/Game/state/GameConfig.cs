/*
 * Groups the tuning values by concern, one nested class for each, with many defaults written
 * beside the fields. Other code reads them through the static current; GameDatas, for example,
 * takes its log switch, main currency and currency feedbacks from here. Some values must be pushed
 * to the platform: UpdateFramerate and UpdateCameraDepth copy fields to the device, the clock and
 * the camera, so a changed field has no effect there until the method runs again.
 */
namespace Korvex;

/// <summary>Everything that is tuned rather than played. It is never written at run time.</summary>
public class GameConfig : DataAsset
{
    public Application app = new();
    public Debug debug = new();
    public GameSettings game = new();
    public InputSettings input = new();
    public Notifications notifications = new();
    public UISettings ui = new();
    public DatasConfigs datas = new();
    public Feedbacks feedbacks = new();
    public Graphics graphics = new();
    public Ads ads = new();
    public Analytics analytics = new();
    public Meta meta = new();
    public Other other = new();
    public Chunk chunk = new();
    public Entity entity = new();
    /// <summary>
    /// This group and the two after it start as null, unlike the ones above, so the asset's data
    /// must supply them before anything reads them.
    /// </summary>
    public GDPR gdpr = null!;
    public MissionSettings mission = null!;
    public PlayerMovement playerMovement = null!;

    public static GameConfig current => ApplicationManager.config;

    /// <summary>Runs at start-up, before the catalogue's. Nothing in the configuration needs preparing.</summary>
    public void Initialize() { }

    public class Application
    {
        public int targetFramerate = 60;
        /// <summary>
        /// Steps per second. It is inverted into a step length, so it must be above zero: 30 gives
        /// 1 / 30, about 0.033 seconds.
        /// </summary>
        public int targetPhysicsFramerate = 30;
        public bool enableAds = true;
        public bool requireInternetToLaunch;
        public bool requireInternetToPlay;
        public bool useNotifications = true;
        public bool enableCheatMode;
        public LoadingRegisterReferences? loadingRegisterReferences;
        public AnalyticsRegisterReferences? analyticsRegisterReferences;
        public AdsRegisterReferences? adsRegisterReferences;
        /// <summary>
        /// Not nullable, unlike the three references before it: this one must be assigned, while
        /// the others may be left out.
        /// </summary>
        public InputRegisterReferences inputRegisterReferences = null!;

        public void UpdateFramerate()
        {
            Device.TargetFrameRate = targetFramerate;
            // Not tunable: vertical sync is turned on whatever the fields say.
            Device.VerticalSync = true;
            // The 1f keeps the division in floating point; with two integers, 1 / 30 would be 0.
            Time.PhysicsStep = 1f / targetPhysicsFramerate;
        }
    }

    public class Debug
    {
        public bool showAppManagerLog;
        public bool showUIManagerLog;
        public bool showAdsLog;
        public bool showAnalyticsLog;
        public bool showHapticLog;
        /// <summary>
        /// Gates the load and save messages of GameDatas, including the warning about an override
        /// without text. Its warnings about an overdrawn currency and a task without a key are
        /// logged whatever this says.
        /// </summary>
        public bool showDatasLog;
        public bool showEditorLog;
        public bool disableCameraMovement;
        public bool disableStructureUpgradeAnim;
    }

    public class GameSettings
    {
        /// <summary>Seconds for which the camera shows a queued target that lies the average distance from the one before.</summary>
        public float showTargetAtCameraTime = 3;
        /// <summary>
        /// The default time of 3 seconds lies between this and the maximum of 4; keep the three in
        /// that order when tuning.
        /// </summary>
        public float showTargetAtCameraMinTime = 2;
        public float showTargetAtCameraMaxTime = 4;
        public float showTargetAtCameraDistanceFactor = 1.1f;
        /// <summary>
        /// The distance at which showTargetAtCameraTime holds, so the two are tuned as a pair:
        /// changing this alone alters which distance gets that time.
        /// </summary>
        public float showTargetAtCameraAverageDistance = 30;

        /// <summary>Real seconds without a new camera target before the queue starts to play.</summary>
        public float delayAfterAddingTarget = 0.3f;
        public float collectibleCollectDuration;
        /// <summary>
        /// The curves of this class have no default and must come from the asset's data.
        /// </summary>
        public Curve collectibleFollowCurve = null!;
        public Curve collectibleScaleCurve = null!;
        public float vehicleMovementDuration = 2.5f;
        public float expeditionEndLevelDisplayDuration = 2.5f;

        /// <summary>From a converter's stock to the pickups that collecting it spawns.</summary>
        public Curve billByCurrencyAmountCurve = null!;

        /// <summary>From a converter's stock to the bills on its stack.</summary>
        public Curve converterOutputStackAmountCurve = null!;
        public LayerMask entitiesAffectedByExplosionLayer;
    }

    public class InputSettings
    {
        public bool defaultJoystickVisibility;
    }

    public class Notifications
    {
        public string notificationChannel = "MainNotificationChannel";
        /// <summary>
        /// May be null as well as empty, so a reader has to allow for both.
        /// </summary>
        public NotificationPreset[]? notificationPresets = [];
        public int maxRepeatCount = 5;
    }

    public class UISettings
    {
        public float fadeTransitionDelay = 0.3f;
        public float fadeTransitionDuration = 0.8f;
        public float freezeFrameTransitionDuration = 0.3f;
        public float noThanksApparitionDelay = 2.5f;
        public float noInputDurationBeforeTuto = 5;
        public bool displayRVBtnOriginalPriceCounter = true;
        public Gradient defaultRainbowGradient = null!;
        public string levelPrefix = "Lv.";
        public int minExpeditionCountForPauseBtn = 1;

        /// <summary>Pairs of a number of particles and the least gain that they show, in rising order.</summary>
        public Vector2[] amountToSpawnPerGainArray = [];
    }

    public class DatasConfigs
    {
        public bool editorLoadDatasFromGamedatasFile = true;
        /// <summary>
        /// The key with which GameDatas.mainCurrency looks up a balance. Changing it moves that
        /// reading to another currency and converts nothing that is already saved.
        /// </summary>
        public CurrencyType mainCurrency = CurrencyType.SoftCurrency;
    }

    public class Feedbacks
    {
        public float hapticMinimumIntervalTime = 0.2f;
        /// <summary>
        /// AddCurrency queues this feedback with PlayQueue, whereas RemoveCurrency calls Play on
        /// the next one. Both pass on the caller's flags, so a caller can silence part of it.
        /// </summary>
        public Feedback addCurrencyFeedback = new();
        public Feedback removeCurrencyFeedback = new();
        public FeedbackFlags korvexButtonFeedbackFlags = FeedbackFlags.Haptic;
        /// <summary>
        /// Starts empty, so a button type has an entry here only once one is added for it.
        /// </summary>
        public SerializableDictionary<KorvexButton.Type, Feedback> korvexButtonFeedbacks = [];
        public float structureUpgradeSingleElementDelay = 0.4f;
        public float camFocusDuration = 1;
        public float camReleaseFocusDuration = 0.5f;

        /// <summary>The focused and the normal field of view.</summary>
        public Vector2 minMaxZoom;
    }

    public class Graphics
    {
        public ShadingSettingsInfo selectedShadingSettings = null!;
        public bool renderCameraDepth = true;

        /// <summary>
        /// Applies renderCameraDepth to the camera that Scenes.Find returns; when it returns none,
        /// the assignment is skipped. A camera that appears later does not get the setting until
        /// this is called again.
        /// </summary>
        public void UpdateCameraDepth() => Scenes.Find<Camera>()?.KeepsDepth = renderCameraDepth;
    }

    public class Ads;

    public class Analytics
    {
        public GlobalEvents globalEvents = new();
        public RemoteConfigs remoteConfigs = new();
        public float spamEventsCooldown = 30;

        /// <summary>Which global parameters go with every event.</summary>
        public class GlobalEvents
        {
            public bool sessionCount = true;
            public bool totalPlaytime = true;
            public bool firstOpenDate = true;
            public bool firstOpenVersion = true;
            public bool deviceTier = true;
            public bool fpsTier = true;
            public bool buildNumber = true;
            public bool retention = true;
        }

        /// <summary>The keys under which the ad timings are looked up remotely.</summary>
        public class RemoteConfigs
        {
            public bool useAdsRemoteConfigs = true;
            /// <summary>
            /// Each default key is the field's own name, so renaming a field here also changes the
            /// key that is asked for remotely, unless the asset's data overrides it. The key for
            /// the automatic start of banners is autoStartBanners, while the local field in Meta is
            /// autoStartBanner.
            /// </summary>
            public string timeBeforeVeryFirstInterstitial = nameof(timeBeforeVeryFirstInterstitial);
            public string vFirstInterInFirstSessionOnly = nameof(vFirstInterInFirstSessionOnly);
            public string timeBeforeSessionFirstInterstitial = nameof(timeBeforeSessionFirstInterstitial);
            public string timeBetweenInterstitials = nameof(timeBetweenInterstitials);
            public string autoStartInterstitials = nameof(autoStartInterstitials);
            public string resetInterstitialsTimerOnReward = nameof(resetInterstitialsTimerOnReward);
            public string timeBeforeShowingBanners = nameof(timeBeforeShowingBanners);
            public string timeBeforeShowingBannersAfterFirstSession = nameof(timeBeforeShowingBannersAfterFirstSession);
            public string autoStartBanners = nameof(autoStartBanners);
        }
    }

    /// <summary>The ad timings, in seconds.</summary>
    public class Meta
    {
        public float timeBeforeVeryFirstInterstitial = 120;
        public bool vFirstInterInFirstSessionOnly;
        public float timeBeforeSessionFirstInterstitial = 60;
        public float timeBetweenInterstitials = 60;
        public bool autoStartInterstitials;
        public bool resetInterstitialsTimerOnReward = true;
        public float timeBeforeShowingBanners = 60;
        public float timeBeforeShowingBannersAfterFirstSession = 5;
        public bool autoStartBanner;
        public BannerPosition bannerPosition = BannerPosition.Bottom;

        /// <summary>
        /// Members are numbered by position, Top 0 and Bottom 1, so where the value is stored as a
        /// number, inserting a member before them changes its meaning.
        /// </summary>
        public enum BannerPosition
        {
            Top,
            Bottom,
        }
    }

    public class Other;

    public class Chunk
    {
        public float chunkSize = 10;
    }

    public class Entity
    {
        public Spreadsheet? spreadsheet;
        public LayerMask entityLayermask = LayerMask.Of(GameLayers.Entities);
        /// <summary>
        /// Starts equal to the mask above but is a separate value, so widening one leaves the other
        /// as it is.
        /// </summary>
        public LayerMask aimLayermask = LayerMask.Of(GameLayers.Entities);
        public int maxSensorAllocation = 30;
        public int sensorCheckFrameInterval = 1;

        /// <summary>By level; the last entry repeats.</summary>
        [SmartAutoParse("Value")] public float[] healthScaling = [];

        /// <summary>By level; the last entry repeats.</summary>
        [SmartAutoParse("Value")] public float[] currencyScaling = [];
        /// <summary>
        /// No default is written for this field or for those after it in this class, so they are 0
        /// unless the asset's data sets them.
        /// </summary>
        public float timeBeforeEntityDisapearAfterDeath;
        public float animationMovementSpeedMultiplier;
        public float fleeingSpeed;
        public float fleeingRange;
        public float goToCooldown;
        public float fleeingStateDuration;
        public Vector2 minMaxCooldownTimeAtDestination;

        /// <summary>The share of the maximum health that comes back each second.</summary>
        [SmartAutoParse("Value")] public float healthOverTimeAmount;
        [SmartAutoParse("Value")] public float healthOverTimeAfter;
        public float attackWallCheckHeight;
    }

    public class GDPR
    {
        public string privacyLink = "";
        public string TOSLink = "";
        public string defaultGDPRTitle = "We've updated our Terms";
        public string defaultGDPRText = "By using this app I agree to Orrowby’ Terms of Use and confirm that I have read Privacy Policy";
        public string defaultPrivacyText = "Privacy Policy";
        public string defaultTOSText = "Terms of Services";
        public string defaultAcceptText = "Accept";
        public AGDPRExternalModule? externalModuleToUse;
    }

    public class MissionSettings
    {
        public MissionControllerSettings mainQuestControllerSettings = null!;
        public SerializableDictionary<VerbType, VerbConfig> verbConfigDictionary = [];
        public ContextInfoLibrairy contextInfoLibrairy = null!;
    }

    public class PlayerMovement
    {
        public float maxPlayerSpeed = 7;
        public LayerMask walkableLayer = LayerMask.Of(GameLayers.Walkable);
    }
}
