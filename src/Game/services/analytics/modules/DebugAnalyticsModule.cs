/*
 * Reports itself as loaded at once and turns ad revenue into an ordinary event, which ends in the
 * empty SendEvent of the base class, since neither overload is overridden here.
 */
using System.Globalization;

namespace Korvex;

/// <summary>A module for development, which sends nothing and which the manager skips.</summary>
public class DebugAnalyticsModule : AnalyticsModule
{
    public override void Load() => loadingState = LoadingState.Loaded;

    public override bool IgnoreLoading() => true;

    /// <summary>
    /// F3 keeps three decimals, so a revenue of 0.01234 becomes 0.012.
    /// </summary>
    public override void SendAdRevenue(AdsManager.AdRevenueInfos adRevenueInfos) => SendEvent("ad_revenue", new()
    {
        ["monetizationNetworkName"] = adRevenueInfos.monetizationNetworkName,
        ["mediationNetworkName"] = adRevenueInfos.mediationNetworkName,
        ["revenue"] = adRevenueInfos.revenue.ToString("F3", CultureInfo.InvariantCulture),
        ["currency"] = adRevenueInfos.currency,
        ["adunit"] = adRevenueInfos.adunit,
        ["location"] = adRevenueInfos.location,
        ["placement"] = adRevenueInfos.placement,
    });
}
