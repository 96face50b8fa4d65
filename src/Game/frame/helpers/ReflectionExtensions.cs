/*
 * Looks up fields, properties, methods and constructors by name or parameter types, then reads or
 * invokes them. Overloads on Type reach static members, and those on object reach instance members
 * of the runtime type. Fields and properties are searched one class at a time up the base types,
 * while methods use a single lookup.
 */
using System.Reflection;

namespace Korvex;

/// <summary>Reaches members by name, also private and inherited ones. Using one that is missing is a null-reference error.</summary>
public static class ReflectionExtensions
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Each step looks only at members the type itself declares, since a lookup on a derived type
    /// does not return private base fields. The nearest declaration wins.
    /// </summary>
    public static FieldInfo? GetFieldRecursive(this Type type, string name, bool isStatic) =>
        type.GetField(name, Declared(isStatic)) ?? type.BaseType?.GetFieldRecursive(name, isStatic);

    public static PropertyInfo? GetPropertyRecursive(this Type type, string name, bool isStatic) =>
        type.GetProperty(name, Declared(isStatic)) ?? type.BaseType?.GetPropertyRecursive(name, isStatic);

    /// <summary>
    /// The compile-time type picks the overload: a Type held in an object variable is treated as an
    /// instance.
    /// </summary>
    public static object? FetchField(this Type type, string name) => type.GetFieldRecursive(name, isStatic: true)!.GetValue(null);

    public static object? FetchField(this object target, string name) =>
        target.GetType().GetFieldRecursive(name, isStatic: false)!.GetValue(target);

    public static object? FetchProperty(this Type type, string name) => type.GetPropertyRecursive(name, isStatic: true)!.GetValue(null);

    public static object? FetchProperty(this object target, string name) =>
        target.GetType().GetPropertyRecursive(name, isStatic: false)!.GetValue(target);

    /// <summary>
    /// An overloaded name makes GetMethod throw, as the arguments are not used to choose.
    /// </summary>
    public static object? CallMethod(this Type type, string name, params object?[] parameters) =>
        type.GetMethod(name, AnyAccess | BindingFlags.Static)!.Invoke(null, parameters);

    /// <summary>
    /// Finds inherited public and protected methods, but not private ones of a base type.
    /// </summary>
    public static object? CallMethod(this object target, string name, params object?[] parameters) =>
        target.GetType().GetMethod(name, AnyAccess | BindingFlags.Instance)!.Invoke(target, parameters);

    /// <summary>
    /// Takes the parameter types from the arguments, so none may be null; pass the types explicitly
    /// in that case.
    /// </summary>
    public static object CreateInstance(this Type type, params object[] parameters) =>
        type.CreateInstance(Type.GetTypeArray(parameters), parameters);

    public static object CreateInstance(this Type type, Type[] parameterTypes, object?[] parameters) =>
        type.GetConstructor(AnyAccess | BindingFlags.Instance, parameterTypes)!.Invoke(parameters);

    /// <summary>The type's interfaces if they are asked for, then its base types from the nearest on.</summary>
    public static IEnumerable<Type> GetParentTypes(this Type? type, bool includeInterfaces = true)
    {
        // A null type yields an empty sequence.
        foreach (Type contract in includeInterfaces ? type?.GetInterfaces() ?? [] : [])
            yield return contract;
        for (Type? parent = type?.BaseType; parent is not null; parent = parent.BaseType)
            yield return parent;
    }

    private static BindingFlags Declared(bool isStatic) =>
        AnyAccess | BindingFlags.DeclaredOnly | (isStatic ? BindingFlags.Static : BindingFlags.Instance);
}
