/*
 * Adds values to a dictionary that the caller owns, reading the configuration, the saved data and
 * the device state at each call, so a changed switch takes effect at the next one.
 */
using System.Globalization;

namespace Korvex;

/// <summary>The session, device and retention parameters, each behind its switch in the configuration.</summary>
public class TemplateGlobalParameters : AAnalyticsGlobalParameters
{
    public override void GetParameters(Dictionary<string, object> parameters)
    {
        var switches = GameConfig.current.analytics.globalEvents;
        GameDatas datas = GameDatas.current;
        // Add throws when a key is already there, so the dictionary must arrive without any of the
        // keys used below.
        if (switches.sessionCount)
            parameters.Add("session_count", datas.sessionCount);
        // F0 rounds to a whole number, so 125.7 is sent as 126, and the invariant culture keeps
        // the text alike on every device.
        if (switches.totalPlaytime)
            parameters.Add("total_playtime", TimeManager.totalPlaytime.ToString("F0", CultureInfo.InvariantCulture));
        if (switches.firstOpenDate)
            parameters.Add("first_open_date", datas.firstOpenTimestamp.time.ToString("yyyy.M.d", CultureInfo.InvariantCulture));
        if (switches.firstOpenVersion)
            parameters.Add("first_open_version", datas.firstLaunchVersion);
        if (switches.deviceTier)
            parameters.Add("device_tier", DeviceManager.Tier.ToString());
        if (switches.fpsTier)
            parameters.Add("FPS", DeviceManager.FramerateTier.ToString());
        if (switches.buildNumber)
            parameters.Add("build_number", VersionManager.buildNumber);
        // A retention of 7 is sent as D7.
        if (switches.retention)
            parameters.Add("retention", $"D{datas.retention}");
    }
}
