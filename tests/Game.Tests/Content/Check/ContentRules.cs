using System.Reflection;

namespace Orvalis.Tests;

/// <summary>
/// A set of rules that the content must keep. Every public method of a class derived from this one is a rule: it looks at
/// <see cref="All{T}"/> and states with <see cref="Demand"/> what must hold.
/// </summary>
public abstract class ContentRules
{
    private readonly List<string> m_faults = [];
    private string m_rule = "";

    protected ContentIndex Index { get; private set; } = null!;

    protected GameConfig Config => All<ApplicationManager>().Single().m_gameConfig;

    protected GameAssets Assets => All<ApplicationManager>().Single().m_gameAssets;

    /// <summary>The start-up modules, in loading order.</summary>
    protected LoadingElement[] Modules => [.. All<LoadingElement>().OrderByDescending(module => module.priority)];

    /// <summary>Runs every rule of every set, and gives a line for each fault.</summary>
    public static List<string> Check(ContentIndex index) =>
    [
        .. typeof(ContentRules).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentRules)))
            .SelectMany(type => ((ContentRules)Activator.CreateInstance(type)!).Run(index))
            .Distinct(),
    ];

    /// <summary>Everything of a kind: assets, components of scenes and templates, and the records in them.</summary>
    protected IEnumerable<T> All<T>() => Index.All<T>();

    /// <summary>The components of a kind in a world's scene, the inactive ones too.</summary>
    protected IEnumerable<T> In<T>(WorldAsset world) where T : class => Index.Scenes
        .Where(scene => scene.Definition.Name == world.sceneName)
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.FindAllInChildren<T>(includeInactive: true));

    protected void Demand(bool holds, object subject, string fault)
    {
        if (!holds)
            m_faults.Add($"{Index.PathOf(subject)}: {fault} [{m_rule}]");
    }

    /// <summary>Demands that each subject has a key, and one of its own.</summary>
    protected void DemandUnique<T>(IEnumerable<T> subjects, Func<T, object?> keyOf, string keyName) where T : notnull
    {
        HashSet<object?> taken = [];
        foreach (T subject in subjects)
        {
            Demand(keyOf(subject) is not (null or ""), subject, $"has no {keyName}");
            Demand(taken.Add(keyOf(subject)), subject, $"shares the {keyName} \"{keyOf(subject)}\"");
        }
    }

    private List<string> Run(ContentIndex index)
    {
        Index = index;
        foreach (MethodInfo rule in GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            m_rule = rule.Name;
            try
            {
                rule.Invoke(this, null);
            }
            catch (TargetInvocationException failure)
            {
                m_faults.Add($"{rule.Name} could not finish: {failure.InnerException}");
            }
        }

        return m_faults;
    }
}
