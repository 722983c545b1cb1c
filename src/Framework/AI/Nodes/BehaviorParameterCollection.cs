using System.Collections.ObjectModel;

namespace Tavren.Framework.AI;

/// <summary>The parameters attached to one child slot.</summary>
public sealed class BehaviorParameterCollection(params BehaviorParameter[] parameters) : ReadOnlyCollection<BehaviorParameter>(parameters)
{
    public object? this[string name] => GetValue(name);

    /// <summary>The value of the first parameter of that name, or null.</summary>
    public object? GetValue(string name)
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i].Name == name)
                return this[i].Value;
        }
        return null;
    }
}
