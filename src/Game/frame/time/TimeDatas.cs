namespace Korvex;

/// <summary>A saved time stamp, in whole seconds of UTC Unix time. One that was never set stands for no time at all.</summary>
public class TimeDatas
{
    [Saved] private long m_timestamp;
    [Saved] private bool m_isInit;

    public long timestamp => m_timestamp;

    public bool isInit => m_isInit;

    /// <summary>Negative when the device's clock was set back.</summary>
    public TimeSpan elapsedTime => m_isInit ? TimeSpan.FromSeconds(TimeManager.GetTimestamp() - m_timestamp) : TimeSpan.Zero;

    /// <summary>The stamp in the device's time zone.</summary>
    public DateTimeOffset time => TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(m_timestamp), Device.Current.TimeZone);

    /// <summary>Whether the stamp is a date at all, which one from a damaged file may not be.</summary>
    internal bool IsDate =>
        m_timestamp >= DateTimeOffset.MinValue.ToUnixTimeSeconds() && m_timestamp <= DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public static TimeSpan ElapsedTimeBetween(TimeDatas a, TimeDatas b) =>
        a.m_isInit && b.m_isInit ? TimeSpan.FromSeconds(Math.Abs(a.m_timestamp - b.m_timestamp)) : TimeSpan.Zero;

    public TimeSpan ElapsedTimeBetween(TimeDatas other) => ElapsedTimeBetween(this, other);

    public void UpdateTimestamp() => SetTimestamp(TimeManager.GetTimestamp());

    public void SetTimestamp(long newTimestamp) => (m_timestamp, m_isInit) = (newTimestamp, true);

    public void SetTimestamp(TimeSpan newTimestamp) => SetTimestamp((long)Math.Round(newTimestamp.TotalSeconds));

    public void SetTimestamp(TimeDatas other) => (m_timestamp, m_isInit) = (other.m_timestamp, m_isInit || other.m_isInit);
}
