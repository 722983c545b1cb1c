using System.Reflection;

namespace Tavren.Platform;

/// <summary>Finds the classes that content files name.</summary>
internal sealed class TypeCatalog
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Type[] _Types;

    private readonly ILookup<string, Type> _ByName;

    /// <summary>The names of the methods that components declare and that a message could call: those of one parameter at most.</summary>
    private HashSet<string> Messages => field ??= [.. _Types.Where(type => type.IsSubclassOf(typeof(Component)))
        .SelectMany(type => type.GetMethods(Declared))
        .Where(method => !method.IsGenericMethod && method.GetParameters().Length <= 1)
        .Select(method => method.Name)];

    public TypeCatalog(IEnumerable<Assembly> assemblies)
    {
        _Types = [.. assemblies.Append(typeof(TypeCatalog).Assembly).Distinct().SelectMany(assembly => assembly.GetTypes())];
        _ByName = _Types.Where(type => type is { IsClass: true, IsAbstract: false }).ToLookup(type => type.Name);
    }

    /// <summary>Whether some component has a method of that name for a message, such as a clip's event, to call.</summary>
    public bool IsMessage(string name) => Messages.Contains(name);

    /// <summary>Where several classes share a name, the bare name means the one outside any namespace; the others need theirs.</summary>
    public Type Find(string name, Type baseType, ContentNode place)
    {
        var matches = _ByName[name[(name.LastIndexOf('.') + 1)..]].Where(baseType.IsAssignableFrom).ToList();
        return matches.Find(type => type.FullName == name) ?? matches switch
        {
            [var only] when only.Name == name => only,
            [_, _, ..] => throw place.Error($"'{name}' could be {string.Join(" or ", matches.Select(type => type.FullName))}"),
            _ => throw place.Error($"there is no {baseType.Name} '{name}'"),
        };
    }
}
