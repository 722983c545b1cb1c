/*
 * Fills an object from a map by matching each key to an authored member and converting the node to
 * that member's declared type. Fill and Read call each other through ReadArray and ReadRecord, so
 * lists and records can nest. Without an owner, only references to templates resolve.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Tavren.Platform;

/// <summary>Turns content nodes into the values of authored members.</summary>
/// <param name="content">Where assets and templates come from.</param>
/// <param name="owner">The object from which references to other objects are looked for.</param>
internal sealed class ValueReader(ContentLibrary content, GameObject? owner)
{
    /// <summary>Names the class of a record whose member is declared as a base class or an interface.</summary>
    private const string ClassKey = "Class";

    /// <summary>
    /// Members without a key keep their values. Keys are applied in file order, so a fault leaves
    /// the earlier ones set.
    /// </summary>
    public void Fill(object target, ContentNode map)
    {
        var members = AuthoredMember.Of(target.GetType());
        foreach (var (key, value) in map.Entries)
        {
            // ReadRecord uses this key to choose a class; it is not looked up as a member.
            if (key.Text == ClassKey)
                continue;

            // Base members come first in the list, so the last match is the most derived one.
            var member = Array.FindLast(members, member => member.Name == key.Text)
                ?? throw key.Error($"{target.GetType().Name} has no field '{key.Text}'");
            // The present value goes in so that a nested record can be altered in place. A struct
            // arrives as a boxed copy, which takes effect only once it is set back.
            member.SetValue(target, Read(value, member.Type, member.GetValue(target)));
        }
    }

    private static T ReadOwnNotation<T>(ContentNode node)
        where T : IContentValue<T> => T.Read(node);

    private static T ReadAsset<T>(ContentLibrary content, ContentNode name)
        where T : Asset, ILoadable<T> => content.Load<T>(name);

    /// <summary>
    /// The contract must be closed over the type itself; one inherited for a base class would break
    /// the constraint of the generic method called next.
    /// </summary>
    private static bool Implements(Type type, Type contract) =>
        Array.Exists(type.GetInterfaces(), found => found.IsGenericType && found.GetGenericTypeDefinition() == contract
            && found.GenericTypeArguments[0] == type);

    /// <summary>
    /// Exceptions come through unwrapped, so a content fault keeps its own type.
    /// </summary>
    private static object? CallGeneric(string method, Type type, params object[] arguments) =>
        typeof(ValueReader).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(type)
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private static object ReadPrimitive(ContentNode node, Type type)
    {
        object value;
        try
        {
            value = Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Error($"'{node.Text}' is not a valid {type.Name}");
        }

        // A float such as 1e999 parses to infinity without an exception, so it has to be caught
        // here.
        return value is float single && !float.IsFinite(single) || value is double number && !double.IsFinite(number) ? throw node.NotFinite() : value;
    }

    private object? Read(ContentNode node, Type type, object? current = null)
    {
        // An empty node clears a reference or nullable member, but gives an empty array. Other
        // value types read on, so an int then fails for want of text.
        if (node.IsNull && !type.IsArray && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        // Order matters: arrays are also ILists, and a loadable type given a map instead of a name
        // falls through to be built as a record.
        return type switch
        {
            { IsEnum: true } => node.AsEnum(type),
            { IsPrimitive: true } => ReadPrimitive(node, type),
            { IsArray: true } => ReadArray(node, type.GetElementType()!),
            _ when type == typeof(string) => node.Text,
            _ when type == typeof(Vector2) => node.AsVector2(),
            _ when type == typeof(Vector3) => node.AsVector3(),
            _ when type == typeof(Vector4) => new Vector4(node.AsFloats(4, 4)),
            _ when type == typeof(Quaternion) => Quaternion.Euler(node.AsVector3()),
            _ when type.IsAssignableTo(typeof(EngineObject)) => ObjectReference.Resolve(node, type, owner, content),
            _ when type.IsAssignableTo(typeof(IList)) => Activator.CreateInstance(type, ReadArray(node, type.GenericTypeArguments[0])),
            _ when node.IsScalar && Implements(type, typeof(ILoadable<>)) => CallGeneric(nameof(ReadAsset), type, content, node),
            _ when Implements(type, typeof(IContentValue<>)) => CallGeneric(nameof(ReadOwnNotation), type, node),
            _ => ReadRecord(node, type, current),
        };
    }

    private Array ReadArray(ContentNode node, Type element)
    {
        var array = Array.CreateInstance(element, node.Items.Count);
        // Elements get no current value, so the list replaces the old one rather than merging with
        // it.
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Read(node.Items[i], element), i);
        return array;
    }

    /// <summary>A record keeps the values that the map leaves out; a shared asset is replaced, never altered.</summary>
    private object ReadRecord(ContentNode node, Type type, object? current)
    {
        // Naming a class drops the current record, even one of that same class, so members left
        // out take the new object's defaults.
        if (node[ClassKey] is { } name)
            (type, current) = (content.Types.Find(name.Text, type, name), null);
        else if (type.IsAbstract && current is null)
            throw node.Error($"'{ClassKey}' must say which {type.Name} this is");

        var record = current is null or Asset ? Activator.CreateInstance(type)! : current;
        Fill(record, node);
        return record;
    }
}
