namespace Korvex;

/// <summary>A list of ad provider templates.</summary>
public class AdsModuleRegister : ModuleElementRegister<AdsModule>;
