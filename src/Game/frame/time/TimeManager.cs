namespace Korvex;

/// <summary>Keeps the books on play time, and owns the game's time scale: a counted freeze, and slow motion.</summary>
public static class TimeManager
{
    private static bool m_timeIsFrozen;
    private static int m_frozenTimeCount;
    private static float m_timeScale = 1;
    private static Tween? m_bulletTimeTween;

    public static TimeSpan timeSincePrevSessionSave { get; private set; }

    public static TimeSpan timeSincePrevSessionLaunch { get; private set; }

    public static TimeSpan timeSinceLaunch => GameDatas.current.openTimestamp.elapsedTime;

    public static TimeSpan timeSinceFirstLaunch => GameDatas.current.firstOpenTimestamp.elapsedTime;

    public static float sessionPlaytime => Time.RealNow;

    public static float totalPlaytime => GameDatas.current.previousTimeSpend + sessionPlaytime;

    public static bool timeIsFrozen => m_timeIsFrozen;

    /// <summary>The scale that applies whenever time is not frozen.</summary>
    public static float timeScale => m_timeScale;

    /// <summary>The current UTC time in whole Unix seconds.</summary>
    public static long GetTimestamp() => (Device.Current.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static void InitTimeManager()
    {
        GameDatas datas = GameDatas.current;
        if (datas.firstOpenTimestamp.isInit)
            CountPreviousSession(datas);
        else
            datas.firstOpenTimestamp.UpdateTimestamp();

        timeSincePrevSessionLaunch = datas.openTimestamp.elapsedTime;
        datas.openTimestamp.UpdateTimestamp();
        timeSincePrevSessionSave = TimeDatas.ElapsedTimeBetween(datas.openTimestamp, datas.lastSaveTimestamp);
        GameDatas.onBeforeSave += OnBeforeSave;
    }

    /// <summary>Freezes nest: each needs its own unfreeze.</summary>
    public static void FreezeTime()
    {
        m_frozenTimeCount++;
        m_bulletTimeTween.Pause();
        m_timeIsFrozen = true;
        Time.Scale = 0;
    }

    /// <summary>Lifts one freeze or, forced, all of them.</summary>
    public static void UnfreezeTime(bool force = false)
    {
        m_frozenTimeCount = force ? 0 : Math.Max(0, m_frozenTimeCount - 1);
        if (m_frozenTimeCount > 0)
            return;

        m_bulletTimeTween.Resume();
        m_timeIsFrozen = false;
        Time.Scale = m_timeScale;
    }

    /// <summary>Eases to a time scale, holds it, and eases back to 1; all in real seconds.</summary>
    public static void BulletTime(float targetTimescale, float timeToReach, float timeToStay)
    {
        m_bulletTimeTween.Kill();
        m_bulletTimeTween = EaseTo(targetTimescale).OnComplete(() =>
            m_bulletTimeTween = Tween.After(timeToStay, () => m_bulletTimeTween = EaseTo(1)).InRealTime());

        Tween EaseTo(float scale) => Tween.Value(m_timeScale, scale, timeToReach, SetTimeScale).InRealTime();
    }

    private static void SetTimeScale(float scale)
    {
        m_timeScale = scale;
        if (!m_timeIsFrozen)
            Time.Scale = scale;
    }

    /// <summary>The retention counter counts the calendar days on which the game was started.</summary>
    private static void CountPreviousSession(GameDatas datas)
    {
        datas.previousTimeSpend += (float)datas.lastSaveTimestamp.ElapsedTimeBetween(datas.openTimestamp).TotalSeconds;
        if (datas.lastSaveTimestamp.time.Date != Device.LocalNow.Date)
            datas.retention++;
    }

    private static void OnBeforeSave() => GameDatas.current.lastSaveTimestamp.UpdateTimestamp();
}
