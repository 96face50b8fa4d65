namespace Engine;

/// <summary>How a rotation tween reads its Euler angles.</summary>
public enum RotateMode
{
    /// <summary>As a destination, reached the shortest way.</summary>
    Shortest,

    /// <summary>As a destination, reached angle by angle, so that whole turns count.</summary>
    Beyond360,

    /// <summary>As a turn about the scene's axes.</summary>
    AddAboutScene,

    /// <summary>As a turn about the object's own axes.</summary>
    AddAboutSelf,
}
