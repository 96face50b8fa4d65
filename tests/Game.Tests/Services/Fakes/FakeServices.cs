namespace Orvalis.Tests;

/// <summary>Outside services that record what the game asks of them, and answer as a test tells them to.</summary>
public sealed class FakeServices
{
    public FakePublisherKit Kit { get; } = new();

    public FakeStatsService Stats { get; } = new();

    public FakeEngineAnalytics Analytics { get; } = new();

    public FakeNotifications Notifications { get; } = new();

    public FakeHaptics Haptics { get; } = new();

    public FakeServices AddTo(HeadlessDevice device)
    {
        device.Services.AddRange([Kit, Stats, Analytics, Notifications, Haptics]);
        return this;
    }
}
