namespace Korvex;

/// <summary>The module that replaces the loading scene: with the first expedition until one is completed, then with the hub.</summary>
public class NextSceneLoader : Component
{
    public const int HubScene = 2;
    public const int FirstExpeditionScene = 3;

    private LoadingElement m_loadingElement = null!;

    protected override void OnCreate()
    {
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    private void Load()
    {
        m_loadingElement.onLoadingStarted -= Load;
        StartRoutine(LoadCR(), m_loadingElement.FailWith);
    }

    private IEnumerator<Wait> LoadCR()
    {
        // The first expedition counts for the selected group, and a player who lost it may have browsed the others since.
        bool isBeginner = GameDatas.current.game.totalExpeditionCompletedAmount <= 0;
        if (isBeginner)
            GameDatas.current.game.lastWorldGroupIndexSelected = 0;

        SceneLoad load = Scenes.LoadAsync(isBeginner ? FirstExpeditionScene : HubScene);

        // This object goes with the loading scene, and its routine too, so the load itself must end the module.
        load.Completed += () => m_loadingElement.EndLoading(true, "");
        while (!load.IsDone)
        {
            m_loadingElement.SetProgress(load.Progress);
            yield return Wait.NextFrame;
        }
    }
}
