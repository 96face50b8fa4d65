namespace Korvex;

/// <summary>The registers of the start-up modules.</summary>
public class LoadingRegisterReferences : RegisterReferences<LoadingElementRegister>;
