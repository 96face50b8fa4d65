namespace Korvex;

/// <summary>The player's interactor.</summary>
public class PlayerInteractorEM : InteractorEM;
