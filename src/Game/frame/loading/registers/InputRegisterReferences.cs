namespace Korvex;

/// <summary>The registers of the input modules.</summary>
public class InputRegisterReferences : RegisterReferences<InputRegister>;
