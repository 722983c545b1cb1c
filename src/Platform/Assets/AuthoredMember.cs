/*
 * Works out by reflection which members of a type content may set, and caches the list by type. Of
 * asks for the base type's list first, through the same cache, so inherited members come before
 * declared ones, and fields before properties. Callers share the cached array and must not alter
 * it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tavren.Platform;

/// <summary>A field or property that content files set and copies take.</summary>
internal sealed record AuthoredMember(string Name, Type Type, Func<object, object?> GetValue, Action<object, object?> SetValue)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> _Members = new();

    public static AuthoredMember[] Of(Type type) => _Members.GetOrAdd(type, Find);

    public static bool HoldsReferences(Type type) => !type.IsEnum && Array.Exists(Of(type), static member => !member.Type.IsValueType);

    /// <summary>
    /// A field loses its leading underscores, so a marked _Speed is set by the key "Speed".
    /// </summary>
    private static AuthoredMember[] Find(Type type) =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetFields(Declared).Where(IsAuthored)
            .Select(field => new AuthoredMember(field.Name.TrimStart('_'), field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(Declared).Where(property => property.IsDefined(typeof(AuthoredAttribute), inherit: false))
            .Select(property => new AuthoredMember(property.Name, property.PropertyType, property.GetValue, property.SetValue)),
    ];

    /// <summary>
    /// The mark outweighs the rest: a marked field counts even when it is read-only or transient.
    /// </summary>
    private static bool IsAuthored(FieldInfo field) =>
        field.IsDefined(typeof(AuthoredAttribute)) || (field.IsPublic && !field.IsInitOnly && !field.IsDefined(typeof(TransientAttribute)));
}
