namespace Korvex;

/// <summary>The blank among rewards. It gives nothing, and never calls back.</summary>
public class EmptyReward : ARewardAsset
{
    [Authored] internal Sprite? m_displayedSprite;
    [Authored] internal Sprite? m_displayedSpriteOutline;

    public override string GetDisplayName() => "No Reward";

    public override Sprite? GetDisplaySprite() => m_displayedSprite;

    public override Sprite? GetDisplaySpriteOutline() => m_displayedSpriteOutline;

    public override void GiveReward(Action? onRewardReceived = null, Transform? originTfm = null) { }
}
