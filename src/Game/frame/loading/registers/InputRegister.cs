namespace Korvex;

/// <summary>A list of input module templates.</summary>
public class InputRegister : ModuleElementRegister<InputType>;
