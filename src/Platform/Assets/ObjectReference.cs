namespace Tavren.Platform;

/// <summary>
/// Resolves a content file's reference to an object or component: "." is the own object, ".." its parent, "Arm/Hand" the nearest
/// object at such a path and "$effects/dust" a template. A suffix such as ":AudioSource#2" picks among the object's components.
/// </summary>
internal static class ObjectReference
{
    public static EngineObject Resolve(ContentNode node, Type type, GameObject? owner, ContentLibrary content)
    {
        var parts = node.Text.Split(':', 2);
        var target = parts[0] switch
        {
            ['$', .. var name] => content.FindTemplate(name),
            "." => owner,
            ".." => owner?.Transform.Parent?.GameObject,
            var path => owner is null ? null : FindNearest(owner.Transform, path)?.GameObject,
        } ?? throw node.Error($"there is no object '{parts[0]}'");

        if (type.IsInstanceOfType(target) && parts.Length == 1)
            return target;

        var (wanted, index) = parts.Length > 1 ? ParseComponent(parts[1], node, content) : (type, 0);
        return target.Components.Where(wanted.IsInstanceOfType).Where(type.IsInstanceOfType).ElementAtOrDefault(index)
            ?? throw node.Error($"'{parts[0]}' has no {parts.ElementAtOrDefault(1) ?? type.Name}");
    }

    /// <summary>Reads "AudioSource", or "AudioSource#2" for the second of that class on an object.</summary>
    public static (Type Type, int Index) ParseComponent(string text, ContentNode place, ContentLibrary content)
    {
        var parts = text.Split('#', 2);
        var number = 1;
        if (parts.Length > 1 && !(int.TryParse(parts[1], out number) && number > 0))
            throw place.Error($"'{text}' must end in a number from 1 up");

        return (content.Types.Find(parts[0], typeof(Component), place), number - 1);
    }

    private static Transform? FindNearest(Transform from, string path)
    {
        for (var scope = from; scope is not null; scope = scope.Parent)
        {
            if (FindUnder(scope, path) is { } found)
                return found;
        }

        return from.GameObject.IsTemplate
            ? null
            : from.GameObject.Scene.Roots.Select(root => FindUnder(root, path)).FirstOrDefault(found => found is not null);
    }

    private static Transform? FindUnder(Transform scope, string path)
    {
        var names = path.Split('/', 2);
        if (scope.Name == names[0] && (names.Length == 1 ? scope : scope.Find(names[1])) is { } match)
            return match;

        return scope.Children.Select(child => FindUnder(child, path)).FirstOrDefault(found => found is not null);
    }
}
