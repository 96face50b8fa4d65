namespace Korvex;

/// <summary>Applies the configured look at start-up, and gives the shaders a clock that runs on while the game is frozen.</summary>
public class GraphicsManager : SingletonPersistant<GraphicsManager>
{
    private LoadingElement m_loadingElement = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    protected override void OnFrame() => Drawing.Globals.SetFloat("Global_UnscaledTime", Time.RealNow);

    private void Load()
    {
        m_loadingElement.onLoadingStarted -= Load;
        GameConfig.current.graphics.selectedShadingSettings.Init();
        m_loadingElement.EndLoading(true, "");
    }
}
