using System.Collections;

namespace Tavren.Platform;

/// <summary>Copies a hierarchy: authored values are cloned, and references inside it are pointed at the copies.</summary>
internal sealed class ObjectCopier
{
    private readonly Dictionary<EngineObject, EngineObject> _Copies = [];
    private readonly List<(Component Source, Component Copy)> _Components = [];

    /// <summary>The copy gets no hooks until it is activated.</summary>
    public static GameObject Copy(GameObject source, Transform? parent)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyStructure(source, parent);
        foreach (var (from, to) in copier._Components)
            copier.CopyMembers(from, to);
        return copy;
    }

    private GameObject CopyStructure(GameObject source, Transform? parent)
    {
        var copy = new GameObject(source.Name, isTemplate: false) { Tag = source.Tag, Layer = source.Layer, Description = source.Description };
        copy.SetActiveSilently(source.ActiveSelf);
        var (from, to) = (source.Transform, copy.Transform);
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        (_Copies[source], _Copies[from]) = (copy, to);

        foreach (var component in source.Components)
        {
            if (component is Transform || !component.IsAlive)
                continue;

            var twin = copy.Adopt((Component)Activator.CreateInstance(component.GetType())!);
            _Copies[component] = twin;
            _Components.Add((component, twin));
        }

        foreach (var child in from.Children)
        {
            if (child.IsAlive)
                CopyStructure(child.GameObject, to);
        }

        // Linked last, so that an object can be copied under itself.
        to.Link(parent);
        return copy;
    }

    private object CopyMembers(object source, object copy)
    {
        foreach (var member in AuthoredMember.Of(source.GetType()))
            member.SetValue(copy, Clone(member.GetValue(source)));
        return copy;
    }

    private object? Clone(object? value) => value switch
    {
        null or string or Asset or Delegate => value,
        EngineObject reference => _Copies.GetValueOrDefault(reference, reference),
        Array array => CloneArray(array),
        IList list => CloneList(list),
        ValueType => AuthoredMember.HoldsReferences(value.GetType()) ? CopyMembers(value, value) : value,
        _ when value.GetType().GetConstructor(Type.EmptyTypes) is { } constructor => CopyMembers(value, constructor.Invoke(null)),
        _ => value,
    };

    private Array CloneArray(Array source)
    {
        var copy = (Array)source.Clone();
        if (source.GetType().GetElementType() is { IsValueType: true } element && !AuthoredMember.HoldsReferences(element))
            return copy;

        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Clone(source.GetValue(i)), i);
        return copy;
    }

    private IList CloneList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source)
            copy.Add(Clone(item));
        return copy;
    }
}
