namespace Korvex;

/// <summary>A list of ad module templates.</summary>
public class AdsModuleRegister : ModuleElementRegister<AdsModule>;
