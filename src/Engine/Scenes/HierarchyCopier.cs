/*
 * Works in two passes that share m_copies, the table from each source to its copy. CopyStructure
 * first creates blank objects and components for the whole branch, then CopyFields fills each
 * component from its source. References can therefore be remapped whatever their direction, since
 * each component's counterpart exists before the first field is read. CopyValue decides for each
 * value whether to share it, look it up or copy it, and recurses through collections and records.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Copies a hierarchy with the records that it owns, remapping references inside it and sharing all others.</summary>
internal sealed class HierarchyCopier
{
    /// <summary>Kept for its tables, which would otherwise be grown anew for every copy.</summary>
    private static HierarchyCopier? s_idle;

    private readonly Dictionary<object, object> m_copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> m_sourceComponents = [];

    public static T Copy<T>(T template) where T : SceneElement
    {
        // Taking the idle copier out of the field gives a copy started during this one its own
        // tables. If copying throws, the half-filled copier is never put back.
        HierarchyCopier copier = s_idle ?? new HierarchyCopier();
        s_idle = null;
        copier.CopyStructure(SceneElementExtensions.ObjectOf(template), parent: null);
        foreach (Component source in copier.m_sourceComponents)
            copier.CopyFields(source, copier.m_copies[source]);

        // A template may be a component; its whole object is copied, and the component's
        // counterpart is returned.
        var copy = (T)copier.m_copies[template];
        copier.m_copies.Clear();
        copier.m_sourceComponents.Clear();
        s_idle = copier;
        return copy;
    }

    private static T Blank<T>(T source) where T : class => (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;

    private void CopyStructure(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, Blank(source.transform)) { Layer = source.Layer, Active = source.Active };
        parent?.AddChild(copy);
        m_copies[source] = copy;
        foreach (Component component in source.Components)
        {
            // The transform was already made with its object, so it is only recorded here; adding
            // another would give the object two.
            m_copies[component] = component == source.transform ? copy.transform : copy.Add(Blank(component));
            m_sourceComponents.Add(component);
        }

        foreach (Transform child in source.transform.Children)
            CopyStructure(child.Owner, copy);
    }

    private void CopyFields(object source, object copy)
    {
        CopyPlan plan = CopyPlan.Of(source.GetType());
        plan.CopyPlainValues?.Invoke(source, copy);
        // Goes through CopyValue because these values may refer to something inside the branch.
        foreach (FieldInfo field in plan.OtherFields)
            field.SetValue(copy, CopyValue(field.GetValue(source)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null || CopiedFields.IsShared(value.GetType()))
            return value;
        // Comes before the switch, so a scene element that gets past it lies outside the branch
        // and stays shared.
        if (m_copies.TryGetValue(value, out object? known))
            return known;

        Type type = value.GetType();
        Type? collection = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        // Only exact List and HashSet types are rebuilt item by item; a class derived from either
        // is copied field by field as a record.
        return value switch
        {
            SceneElement => value,
            Delegate handlers => Retarget(handlers),
            Array array => CopyArray(array),
            IList list when collection == typeof(List<>) => CopyList(list),
            IDictionary map => CopyMap(map),
            IEnumerable set when collection == typeof(HashSet<>) => CopySet(set),
            _ => CopyRecord(value),
        };
    }

    private object CopyRecord(object record)
    {
        Type type = record.GetType();
        bool hasDefaults = type.GetConstructor(Type.EmptyTypes) is not null;
        // Entered in the table before its fields are copied, so a record that leads back to itself
        // finds this copy instead of recursing forever. Without a public parameterless constructor
        // no initializer runs, and fields that are not inherited stay zero or null.
        object copy = m_copies[record] = hasDefaults ? Blank(record) : RuntimeHelpers.GetUninitializedObject(type);
        CopyFields(record, copy);
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // The clone already holds the right elements when their type is shared, as with an int
        // array.
        if (!CopiedFields.IsShared(source.GetType().GetElementType()!))
        {
            for (int i = 0; i < source.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        IList copy = Blank(source);
        foreach (object? item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        IDictionary copy = Blank(source);
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private IEnumerable CopySet(IEnumerable source)
    {
        IEnumerable copy = Blank(source);
        // Found by reflection because the item type is known only at run time and HashSet has no
        // non-generic Add interface.
        MethodInfo add = source.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (object? item in source)
            add.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    /// <summary>A handler that is a method of a copied component becomes that method of the copy.</summary>
    private Delegate? Retarget(Delegate handlers) => Delegate.Combine(
    [
        .. handlers.GetInvocationList().Select(handler =>
            handler.Target is SceneElement target && m_copies.TryGetValue(target, out object? copy)
                ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
                : handler),
    ]);
}
