namespace Korvex.Mission;

/// <summary>What a mission is about, or what an event happened to.</summary>
public abstract class Context
{
    public abstract ContextType Kind { get; }

    /// <summary>The object of a generated mission title.</summary>
    public abstract string ContextWording();

    /// <summary>Whether this context, a mission's, accepts the context of an event or a target.</summary>
    public abstract bool IsContextMatching(GenericContext _context);

    public virtual ulong GetContextAmount() => 1;

    protected static bool SameOrAny(object? mine, object? theirs) => mine is null || theirs is null || mine == theirs;

    protected T Info<T>() where T : ContextInfo =>
        (T)GameConfig.current.mission.contextInfoLibrairy!.contextConfigDictionary[Kind].contextInfo;
}
