namespace Korvex;

/// <summary>A scalar spring that takes one cheap step for each update.</summary>
public class Spring : GenericSpring<float>;
