namespace Korvex;

/// <summary>A list of analytics module templates.</summary>
public class AnalyticsModuleRegister : ModuleElementRegister<AnalyticsModule>;
