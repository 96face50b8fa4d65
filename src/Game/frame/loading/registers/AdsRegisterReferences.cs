namespace Korvex;

/// <summary>The registers of the ad providers.</summary>
public class AdsRegisterReferences : RegisterReferences<AdsModuleRegister>;
