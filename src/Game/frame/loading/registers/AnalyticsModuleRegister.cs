namespace Korvex;

/// <summary>A list of analytics provider templates.</summary>
public class AnalyticsModuleRegister : ModuleElementRegister<AnalyticsModule>;
