using System.Reflection;
using System.Reflection.Emit;

namespace Engine;

/// <summary>How the inherited fields of one type get into a copy; worked out once for each type.</summary>
internal sealed class CopyPlan
{
    private static readonly Dictionary<Type, CopyPlan> s_plans = [];

    private CopyPlan(Type type)
    {
        ILookup<bool, FieldInfo> isPlain = CopiedFields.Of(type)
            .ToLookup(field => !type.IsValueType && field.FieldType.IsValueType && CopiedFields.IsShared(field.FieldType));
        CopyPlainValues = isPlain[true].Any() ? Compile(type, isPlain[true]) : null;
        OtherFields = [.. isPlain[false]];
    }

    /// <summary>Copies the numbers, flags and vectors from a source to a copy. Reflection would box every one of them.</summary>
    public Action<object, object>? CopyPlainValues { get; }

    /// <summary>The fields whose values may have to be copied or remapped themselves.</summary>
    public FieldInfo[] OtherFields { get; }

    public static CopyPlan Of(Type type) => s_plans.TryGetValue(type, out CopyPlan? plan) ? plan : s_plans[type] = new CopyPlan(type);

    private static Action<object, object> Compile(Type type, IEnumerable<FieldInfo> fields)
    {
        var method = new DynamicMethod($"Copy{type.Name}", null, [typeof(object), typeof(object)], type.Module, skipVisibility: true);
        ILGenerator code = method.GetILGenerator();
        foreach (FieldInfo field in fields)
        {
            // copy.field = source.field
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
