using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Says which fields of a type a copy inherits; worked out once for each type.</summary>
public static class CopiedFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_fields = [];
    private static readonly Dictionary<Type, bool> s_isShared = [];

    /// <summary>
    /// Of a component or data asset: its public fields, its publicly settable stored properties and its authored fields.
    /// Of a plain record: every field. Never a transient member, and a delegate only when it is authored.
    /// </summary>
    public static FieldInfo[] Of(Type type) => s_fields.TryGetValue(type, out FieldInfo[]? fields) ? fields : s_fields[type] = Find(type);

    /// <summary>Whether a value of this type goes into a copy as it is, with nothing inside it to copy or remap.</summary>
    internal static bool IsShared(Type type) =>
        s_isShared.TryGetValue(type, out bool shared) ? shared : s_isShared[type] = FindIsShared(type);

    internal static IEnumerable<FieldInfo> AllOf(Type type) =>
        type.BaseType is null ? [] : AllOf(type.BaseType).Concat(type.GetFields(Declared));

    private static bool FindIsShared(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || type.IsAssignableTo(typeof(DataAsset)) || type.IsAssignableTo(typeof(Type))
        || (type.IsValueType && AllOf(type).All(field => IsShared(field.FieldType)));

    private static FieldInfo[] Find(Type type)
    {
        bool isRecord = !type.IsAssignableTo(typeof(Component)) && !type.IsAssignableTo(typeof(DataAsset));
        return [.. AllOf(type).Where(field => IsCopied(field, isRecord))];
    }

    private static bool IsCopied(FieldInfo field, bool inRecord)
    {
        if (field.IsDefined(typeof(AuthoredAttribute)))
            return true;

        PropertyInfo? property = PropertyBackedBy(field);
        bool isTransient = field.IsDefined(typeof(TransientAttribute)) || property?.IsDefined(typeof(TransientAttribute)) == true;
        if (isTransient || field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;

        return inRecord || field.IsPublic || property?.SetMethod?.IsPublic == true;
    }

    // The compiler names a property's storage "<Name>k__BackingField".
    private static PropertyInfo? PropertyBackedBy(FieldInfo field) =>
        field.Name.StartsWith('<') && field.IsDefined(typeof(CompilerGeneratedAttribute))
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
}
