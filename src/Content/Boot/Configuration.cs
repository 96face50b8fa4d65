/*
 * Builds the single GameConfig that StartupModules gives to the ApplicationManager. Config creates
 * it on first read and keeps it, with Play, Screens, Consent and Entities each filling one
 * section. Layers, curves and feedbacks that belong to other content classes are referred to, not
 * repeated, so their numbers are changed there. What is not set here keeps the value its settings
 * class starts with.
 */
namespace Orvalis.Content;

/// <summary>The game's tuning, wherever it differs from the defaults.</summary>
public static class Configuration
{
    /// <summary>How high above the feet the line of sight of an attack runs, which only what stops sight can stop.</summary>
    public const float SightHeight = 1;

    /// <summary>
    /// Two forms are mixed on purpose of syntax: "app = { ... }" sets members on the section that
    /// GameConfig already made, while "playerMovement = new() { ... }" puts a fresh section in its
    /// place. The first form needs that section to exist and throws if it is null.
    /// </summary>
    public static GameConfig Config => field ??= new()
    {
        Name = "Configuration",
        app = { inputRegisterReferences = Controls.Registers },
        game = Play(),
        input = { defaultJoystickVisibility = true },
        notifications = { notificationPresets = Reminders.Presets },
        ui = Screens(),
        feedbacks =
        {
            addCurrencyFeedback = Feedbacks.MoneyGained,
            removeCurrencyFeedback = Feedbacks.MoneySpent,
            korvexButtonFeedbackFlags = FeedbackFlags.Haptic | FeedbackFlags.Sound,
            korvexButtonFeedbacks = Feedbacks.Buttons,
            minMaxZoom = CameraRig.ZoomRange,
        },
        graphics = { selectedShadingSettings = new ShadingSettingsInfo { Name = "Daylight" }, renderCameraDepth = false },
        entity = Entities(),
        gdpr = Consent(),
        mission = Quests.Settings,
        playerMovement = new() { walkableLayer = Layers.Walkable },
    };

    /// <summary>
    /// The amount curves flatten as amounts grow, which limits how many objects appear: 10 units of
    /// currency give 5 bills, 100 give 12 and 1000 give 20. The last key of the scale curve, 0.4,
    /// equals the collect duration, while the follow curve runs from 0 to 1; look at both curves
    /// when changing the duration.
    /// </summary>
    private static GameConfig.GameSettings Play() => new()
    {
        collectibleCollectDuration = 0.4f,
        collectibleFollowCurve = Curve.Smooth((0, 0), (1, 1)),
        collectibleScaleCurve = Curve.Smooth((0, 1), (0.12f, 1.25f), (0.4f, 0.3f)),
        billByCurrencyAmountCurve = Curve.Linear((1, 1), (10, 5), (100, 12), (1000, 20)),
        converterOutputStackAmountCurve = Curve.Linear((0, 0), (1, 1), (20, 8), (200, 24)),
        entitiesAffectedByExplosionLayer = Layers.Entities,
    };

    private static GameConfig.UISettings Screens() => new()
    {
        defaultRainbowGradient = UiMotion.Rainbow,
        amountToSpawnPerGainArray = [new(5, 5), new(8, 20), new(12, 100), new(16, 500)],
    };

    /// <summary>
    /// The text tells the player what is stored and what goes online, so it must be reread whenever
    /// either of those changes.
    /// </summary>
    private static GameConfig.GDPR Consent() => new()
    {
        privacyLink = "https://orvalis.example/privacy",
        TOSLink = "https://orvalis.example/terms",
        defaultGDPRTitle = "Before you play",
        defaultGDPRText = "Your save and a log of your play stay on this computer. Neither is sent anywhere: "
            + "the game goes online only to check the connection.",
        defaultTOSText = "Terms of Use",
    };

    /// <summary>
    /// The wall check takes its height from SightHeight, so code that uses the constant and the
    /// attacks themselves agree on one line of sight.
    /// </summary>
    private static GameConfig.Entity Entities() => new()
    {
        entityLayermask = Layers.Entities,
        aimLayermask = Layers.SightBlockers,
        healthScaling = Difficulty.HealthScaling,
        currencyScaling = Difficulty.CurrencyScaling,
        timeBeforeEntityDisapearAfterDeath = 1.5f,
        fleeingSpeed = 5,
        fleeingRange = 6,
        fleeingStateDuration = 3,
        goToCooldown = 0.25f,
        minMaxCooldownTimeAtDestination = new Vector2(1, 2.5f),
        healthOverTimeAmount = 0.12f,
        healthOverTimeAfter = 3,
        attackWallCheckHeight = SightHeight,
    };
}
