namespace Korvex.ExchangeTool;

/// <summary>Advances every running exchange once a frame.</summary>
public class ObjectExchangeManager : SingletonPersistant<ObjectExchangeManager>
{
    private bool m_isInit;
    private LoadingElement m_loadingElement = null!;

    public List<Exchange> allExchangeList { get; } = [];

    public void Load()
    {
        m_loadingElement.onLoadingStarted -= Load;
        m_isInit = true;
        m_loadingElement.EndLoading(true, "");
    }

    /// <summary>Leaves the objects where they are, and calls nobody back.</summary>
    public void ClearAllExchange() => allExchangeList.Clear();

    public bool IsExchangePlayingOnObject(SceneObject _objectToCheck) =>
        allExchangeList.Exists(exchange => exchange.objectExchanged == _objectToCheck);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    protected override void OnFrame()
    {
        if (!m_isInit)
            return;

        // Backwards, since an exchange that ends takes itself off the list; its callback may even clear it.
        for (int i = allExchangeList.Count - 1; i >= 0; i = Math.Min(i, allExchangeList.Count) - 1)
            allExchangeList[i].Update();
    }
}
