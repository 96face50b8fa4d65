using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>Says which fields of a record are saved; worked out once for each type.</summary>
internal static class SavedFields
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = [];

    /// <summary>The public and the marked fields in declaration order, but no delegate, plain map or set, or transient field.</summary>
    public static FieldInfo[] Of(Type type) =>
        s_fields.TryGetValue(type, out FieldInfo[]? fields) ? fields : s_fields[type] = [.. CopiedFields.AllOf(type).Where(IsSaved)];

    /// <summary>The element type of an array or a plain list, which is saved as a JSON array.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    private static bool IsSaved(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(SavedAttribute))) && !field.IsDefined(typeof(TransientAttribute))
        && CanSave(field.FieldType);

    private static bool CanSave(Type type) =>
        type == typeof(string) || ElementOf(type) is not null || type.IsAssignableTo(typeof(ISaveCallbacks))
        || !(type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(IEnumerable)));
}
