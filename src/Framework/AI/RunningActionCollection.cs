/*
 * Keeps the running actions in one list, which adding, removing and testing search from the front
 * by action alone, ignoring parameters.
 */
using System.Collections;

namespace Tavren.Framework.AI;

/// <summary>The actions in progress, each once, in the order in which they started.</summary>
public sealed class RunningActionCollection : IReadOnlyList<RunningAction>
{
    private readonly List<RunningAction> _Actions = [];

    public int Count => _Actions.Count;

    public RunningAction this[int index] => _Actions[index];

    /// <summary>
    /// An action that is already present keeps its place and its first parameters; the new ones are
    /// dropped.
    /// </summary>
    public void Add(Action action, BehaviorParameterCollection? parameters)
    {
        if (!Contains(action))
            _Actions.Add(new RunningAction(action, parameters));
    }

    public bool Remove(Action action)
    {
        var index = IndexOf(action);
        // The later entries move down by one, so a loop that removes by index must run backwards,
        // and a foreach over the collection fails once it changes.
        if (index >= 0)
            _Actions.RemoveAt(index);
        return index >= 0;
    }

    public bool Contains(Action action) => IndexOf(action) >= 0;

    public void Clear() => _Actions.Clear();

    public IEnumerator<RunningAction> GetEnumerator() => _Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int IndexOf(Action action)
    {
        for (var i = 0; i < _Actions.Count; i++)
        {
            if (_Actions[i].Action == action)
                return i;
        }
        return -1;
    }
}
