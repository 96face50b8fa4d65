namespace Korvex;

/// <summary>The registers of the analytics providers.</summary>
public class AnalyticsRegisterReferences : RegisterReferences<AnalyticsModuleRegister>;
