namespace Korvex;

/// <summary>A list of start-up module templates.</summary>
public class LoadingElementRegister : ModuleElementRegister<LoadingElement>;
