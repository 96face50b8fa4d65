/*
 * Runs the development scene and checks what its debug buttons pay: 100 through the win panel, 250
 * through the coin spawners. Both tests start from StartInDevelopmentScene and own the host it
 * returns, which they dispose of.
 */
namespace Orvalis.Tests;

public sealed class DebugScreenTests
{
    private static ulong Cash => GameHost.Datas.currencies[CurrencyType.SoftCurrency];

    [IsolatedFact]
    public void TheWinPanelPaysItsGainAndLeadsToTheMainPanel()
    {
        using GameHost host = StartInDevelopmentScene();
        host.Click(GameHost.Find<WinDebugBtn>());
        host.Click(((ARewardedBtnGroup)UIManager.Instance.GetPanel<WinPanel>().m_btnGroup).m_noThanksBtn);
        // Waits for a main panel that accepts clicks, not merely for one that is current.
        host.RunUntil(() => UIManager.Instance.currentPanel is MainPanel { CanClick: true });
        Assert.Equal(100ul, Cash);
    }

    [IsolatedFact]
    public void OnlyTheCurrencySpawnerPaysAndTheCheatMenuIsGone()
    {
        using GameHost host = StartInDevelopmentScene();
        foreach (SpawnCoinDebugBtn spawner in Scenes.FindAll<SpawnCoinDebugBtn>())
            host.Click(spawner);

        // Gives the payments time to reach the balance before it is read.
        host.Run(3);
        Assert.Equal(250ul, Cash);
        Assert.Null(Scenes.Find<CheatMenuTopCanvas>(includeInactive: true));
    }

    private static GameHost StartInDevelopmentScene()
    {
        GameHost host = GameHost.StartOnStage();
        Scenes.Load(DevelopmentScene.Name);
        host.Run(1);
        return host;
    }
}
