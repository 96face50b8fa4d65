namespace Orvalis.Tests;

/// <summary>How far the running game is, in whichever host.</summary>
public static class PlayState
{
    /// <summary>Whether a world is on the screen with nothing over it, and the player is in it.</summary>
    public static bool IsInPlay => IsRevealed && EntityManager.player.Exists() && EntityManager.player.Owner.IsActiveInHierarchy;

    public static bool IsRevealed => LoadingManager.despawned && !FadeManager.isFading && !FadeManager.isChangingWorld
        && UIManager.Instance.currentPanel is GamePanel;
}
