namespace Korvex;

/// <summary>A level that is flat, or follows an upgrade, the player's level or the number of completed expeditions.</summary>
public class SelectorInt
{
    [Authored] internal Scaling m_type;
    public int flat;
    public UpgradeAsset? upgrade;

    public enum Scaling
    {
        Flat,
        Upgrade,
        PlayerLevel,
        TotalExpeditionsComplete,
    }

    public int Value => m_type switch
    {
        Scaling.Flat => flat,
        Scaling.Upgrade => upgrade!.GetCurrentLevel(),
        Scaling.PlayerLevel => PlayerLevel.Value,
        Scaling.TotalExpeditionsComplete => GameDatas.current.game.totalExpeditionCompletedAmount,
        _ => 0,
    };

    /// <summary>The change event of the source itself. A flat value has none, and keeps no subscriber.</summary>
    public Action? onUpdated
    {
        get => m_type switch
        {
            Scaling.Upgrade => upgrade!.onUpgradeDone,
            Scaling.PlayerLevel => PlayerLevel.onUpdated,
            Scaling.TotalExpeditionsComplete => GameDatas.onExpeditionComplete,
            _ => null,
        };
        set
        {
            switch (m_type)
            {
                case Scaling.Upgrade: upgrade!.onUpgradeDone = value; break;
                case Scaling.PlayerLevel: PlayerLevel.onUpdated = value; break;
                case Scaling.TotalExpeditionsComplete: GameDatas.onExpeditionComplete = value; break;
            }
        }
    }

    private static SelectorInt PlayerLevel => GameAssets.current.entity.playerBlueprint.level!;
}
