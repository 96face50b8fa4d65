namespace Korvex;

/// <summary>Loads the provider modules of a manager one after another, and remembers which of them failed.</summary>
internal sealed class ProviderLoader(Transform parent)
{
    private readonly List<string> m_failedNames = [];

    public bool Succeeded => m_failedNames.Count == 0;

    /// <summary>Empty when nothing failed.</summary>
    public string FailureMessage =>
        Succeeded ? "" : $"Failed to load module{(m_failedNames.Count > 1 ? "s" : "")}:\n{string.Join('\n', m_failedNames)}";

    /// <param name="templates">The module templates, in load order.</param>
    /// <param name="adopt">Receives each module as soon as it has loaded.</param>
    public IEnumerator<Wait> Load<T>(IEnumerable<T> templates, Action<T> adopt) where T : ModuleElement
    {
        foreach (T template in templates)
        {
            T module = template.Instantiate(parent);
            module.Load();
            yield return Wait.Until(() => module.loadingProcessFinished);

            if (module.loadingState == LoadingState.Loaded)
            {
                adopt(module);
            }
            else
            {
                m_failedNames.Add(template.Name);
                module.Owner.Destroy();
            }
        }
    }
}
