using System.Reflection;

namespace Tavren.Platform;

/// <summary>Finds the classes that content files name.</summary>
internal sealed class TypeCatalog(IEnumerable<Assembly> assemblies)
{
    private readonly ILookup<string, Type> _ByName = assemblies.Append(typeof(TypeCatalog).Assembly).Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsClass: true, IsAbstract: false })
        .ToLookup(type => type.Name);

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
