/*
 * Plays the publisher's kit and its analytics in one object. The game reaches the ads through the
 * interfaces and a test through the concrete properties, and both get the same instances. Calls
 * are noted as text in CustomEvents and Progression, in the order they come.
 */
namespace Orvalis.Tests;

/// <summary>A publisher's kit whose ads are on hand unless a test takes them away, and end when it says so.</summary>
public sealed class FakePublisherKit : IPublisherKit, IPublisherAnalytics
{
    public event Action? Initialized;

    /// <summary>
    /// True from the start, so a test that wants the game to wait has to clear it first and call
    /// FinishInitializing later.
    /// </summary>
    public bool IsInitialized { get; set; } = true;

    public bool TermsAccepted { get; set; }

    public List<string> CustomEvents { get; } = [];

    /// <summary>The kit's own progression calls, each as its name and arguments.</summary>
    public List<string> Progression { get; } = [];

    public FakeAds Interstitial { get; } = new();

    public FakeAds Video { get; } = new();

    public FakeBanners Banner { get; } = new();

    /// <summary>
    /// Implemented explicitly, so that the public properties can keep their fake types and offer
    /// members such as AnswerLoad.
    /// </summary>
    IPublisherAnalytics IPublisherKit.Analytics => this;

    IInterstitialAds IPublisherKit.Interstitials => Interstitial;

    IRewardedAds IPublisherKit.RewardedVideos => Video;

    IBannerAds IPublisherKit.Banners => Banner;

    public void FinishInitializing()
    {
        // Set before the event is raised, so a handler that reads it already sees true.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    /// <summary>
    /// Only the name is kept; FakeEngineAnalytics holds the parameters.
    /// </summary>
    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) => CustomEvents.Add(name);

    public void TutorialStepStarted(int stepIndex) => Progression.Add($"TutorialStepStarted({stepIndex})");

    public void TutorialStepCompleted() => Progression.Add("TutorialStepCompleted()");

    public void TutorialStepFailed() => Progression.Add("TutorialStepFailed()");

    public void LevelStarted(int levelIndex) => Progression.Add($"LevelStarted({levelIndex})");

    public void LevelCompleted() => Progression.Add("LevelCompleted()");

    /// <summary>
    /// A null percentage leaves nothing between the comma and the bracket.
    /// </summary>
    public void LevelFailed(string reason, int? percentageCompleted) => Progression.Add($"LevelFailed({reason},{percentageCompleted})");

    public void MissionStarted(string missionId) => Progression.Add($"MissionStarted({missionId})");

    public void MissionCompleted(string missionId, string reward) => Progression.Add($"MissionCompleted({missionId},{reward})");

    public void MissionFailed(string missionId) => Progression.Add($"MissionFailed({missionId})");

    public void Checkpoint(string checkpointId) => Progression.Add($"Checkpoint({checkpointId})");

    public void GameEnded() => Progression.Add("GameEnded()");
}
