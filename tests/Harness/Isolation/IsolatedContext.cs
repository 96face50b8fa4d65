using System.Reflection;
using System.Runtime.Loader;
using System.Threading;
using System.Threading.Tasks;

namespace Orvalis.Tests;

/// <summary>A load context with its own copy of the project's assemblies, and so of all their static state.</summary>
internal sealed class IsolatedContext() : AssemblyLoadContext(isCollectible: true), IDisposable
{
    private static readonly string[] s_ownAssemblies = ["Engine", "Game", "Content", "Orvalis", "Harness"];

    /// <summary>
    /// Runs a context's code on a thread that ends with it. The array pools keep thread statics for the context's types, and a
    /// thread that outlives the context with those corrupts the statics of later contexts, up to a crash of the process.
    /// </summary>
    public static T OnOwnThread<T>(Func<T> code) =>
        Task.Factory.StartNew(code, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).GetAwaiter().GetResult();

    public Type Map(Type type) => IsOwn(type.Assembly.GetName())
        ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!
        : type;

    public MethodInfo Map(MethodInfo method) =>
        (MethodInfo)Map(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    /// <summary>Carries a value across. The project's own classes are rebuilt field by field; all else goes as it is.</summary>
    public object? MapValue(object? value)
    {
        if (value is Type type)
            return Map(type);
        if (value is null || !IsOwn(value.GetType().Assembly.GetName()))
            return value;

        Type mapped = Map(value.GetType());
        if (mapped.IsEnum)
            return Enum.ToObject(mapped, value);

        const BindingFlags fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        object copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(mapped);
        foreach (FieldInfo field in value.GetType().GetFields(fields).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate))))
            mapped.GetField(field.Name, fields)!.SetValue(copy, MapValue(field.GetValue(value)));
        return copy;
    }

    public void Dispose() => Unload();

    protected override Assembly? Load(AssemblyName name) =>
        IsOwn(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOwn(AssemblyName name) =>
        s_ownAssemblies.Contains(name.Name) || name.Name!.EndsWith(".Tests", StringComparison.Ordinal);
}
