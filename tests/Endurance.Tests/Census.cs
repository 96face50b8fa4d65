/*
 * Counts what is alive in the game, so that two counts taken at different times can be compared.
 * Take asks the scene, tween and routine systems for their own figures and gets the rest from
 * Reachable, which walks the object graph from static fields with a stack of its own. PartsOf
 * names the next objects to visit, and ReferencesOf caches the fields worth following for each
 * type.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvalis.Tests;

/// <summary>What the game holds on to. The heap is walked from the game's static fields, since other tests share the process.</summary>
internal sealed record Census(int SceneObjects, int Tweens, int Routines, int Subscribers, int DestroyedButHeld, long Kilobytes)
{
    /// <summary>
    /// Lineage visits each base type in turn, which is how private inherited fields are found.
    /// DeclaredOnly keeps the other inherited fields from being listed again at each level.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_references = [];

    public static Census Take()
    {
        HashSet<object> held = Reachable();
        return new Census(
            Scenes.FindAll<Transform>(includeInactive: true).Count,
            Tween.LiveCount,
            RoutineScheduler.RunningCount,
            held.OfType<Delegate>().Count(handler => handler.HasSingleTarget),
            held.OfType<SceneObject>().Count(item => !item.Exists()),
            held.Sum(SizeOf) / 1024);
    }

    private static HashSet<object> Reachable()
    {
        // Identity decides here, so two equal records count as two objects.
        var held = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // Lineage adds closed generic base types, whose static fields belong to each closed type.
        // Open generic types are dropped because their static fields have no value to read.
        var unvisited = new Stack<object?>(new[] { typeof(Runtime), typeof(GameDatas), typeof(OrvalisGame) }
            .SelectMany(type => type.Assembly.GetTypes().SelectMany(Lineage))
            .Where(type => !type.ContainsGenericParameters)
            .Distinct()
            .SelectMany(type => type.GetFields(OwnFields | BindingFlags.Static))
            .Where(field => HoldsReferences(field.FieldType))
            .Select(field => field.GetValue(null)));

        while (unvisited.TryPop(out object? item))
        {
            // A struct is boxed anew on each read, so identity cannot tell whether it was seen. It
            // is walked for its references but not counted.
            if (item is null || IsOutsideTheGame(item) || (item is not ValueType && !held.Add(item)))
                continue;

            foreach (object? part in PartsOf(item))
                unvisited.Push(part);
        }

        return held;
    }

    private static bool IsOutsideTheGame(object item) =>
        item is MemberInfo or Assembly or Pointer || item.GetType().Namespace == typeof(Census).Namespace;

    /// <summary>
    /// A combined delegate is split into its handlers, so an event with three subscribers adds
    /// three to the count.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object item) => item switch
    {
        Delegate handler => handler.HasSingleTarget ? [handler.Target] : handler.GetInvocationList(),
        Array array => HoldsReferences(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => ReferencesOf(item.GetType()).Select(field => field.GetValue(item)),
    };

    /// <summary>
    /// A struct made up only of numbers leads nowhere, so arrays of it are not walked.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        type is { IsPrimitive: false, IsPointer: false, IsFunctionPointer: false } && (!type.IsValueType || ReferencesOf(type).Length > 0);

    private static FieldInfo[] ReferencesOf(Type type) => s_references.TryGetValue(type, out FieldInfo[]? known)
        ? known
        : s_references[type] = [.. FieldsOf(type).Where(field => HoldsReferences(field.FieldType))];

    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        Lineage(type).SelectMany(level => level.GetFields(OwnFields | BindingFlags.Instance));

    private static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? Lineage(parent).Append(type) : [type];

    /// <summary>An array's elements are counted exactly; any other object counts as one of the usual size.</summary>
    private static long SizeOf(object item)
    {
        const int UsualObjectBytes = 100;
        return item is Array array
            ? array.LongLength * RuntimeHelpers.SizeOf(array.GetType().GetElementType()!.TypeHandle)
            : UsualObjectBytes;
    }
}
