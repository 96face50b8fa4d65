namespace Korvex;

/// <summary>
/// Holds one instance of every extension derived from <typeparamref name="T"/> in its assembly, and runs them for a host.
/// </summary>
public class ScriptExtensions<T> where T : AScriptExtension
{
    private readonly T[] CreateMethods;
    private readonly T[] LoadMethods;
    private readonly T[] BeginMethods;
    private readonly T[] TickMethods;
    private readonly T[] PhysicsTickMethods;

    public ScriptExtensions()
    {
        T[] extensions =
        [
            .. typeof(T).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(T)))
                .Select(Make)
                .OrderBy(extension => extension.GetExecutionOrder()),
        ];
        CreateMethods = At(ExecutionMethods.Create);
        LoadMethods = At(ExecutionMethods.Load);
        BeginMethods = At(ExecutionMethods.Begin);
        TickMethods = At(ExecutionMethods.Tick);
        PhysicsTickMethods = At(ExecutionMethods.PhysicsTick);

        T[] At(ExecutionMethods point) => Array.FindAll(extensions, extension => extension.GetExecutionMethods().HasFlag(point));
    }

    /// <summary>Every class below the base must be one that can be made, or the host would miss it without a word.</summary>
    private static T Make(Type type) =>
        type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null
            ? throw new InvalidOperationException($"The script extension {type.FullName} cannot be made: it is abstract or has no default constructor.")
            : (T)Activator.CreateInstance(type)!;

    public void Create() => Array.ForEach(CreateMethods, static extension => extension.Create());

    public void Load() => Array.ForEach(LoadMethods, static extension => extension.Load());

    public void Begin() => Array.ForEach(BeginMethods, static extension => extension.Begin());

    public void Tick() => Array.ForEach(TickMethods, static extension => extension.Tick());

    public void PhysicsTick() => Array.ForEach(PhysicsTickMethods, static extension => extension.PhysicsTick());
}
