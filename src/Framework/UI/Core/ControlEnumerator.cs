/*
 * Steps through the list by index, finding its place again when the number of children has changed
 * since the last step.
 */
using System.Collections;

namespace Tavren.Framework.UI;

/// <summary>Walks a panel's live list of children, which their event handlers may change on the way.</summary>
public struct ControlEnumerator(BaseControlCollection controls) : IEnumerator<BaseControl>
{
    private BaseControl? _Current;
    private int _Index = -1;
    private int _Count = controls.Count;

    public readonly BaseControl Current => _Current!;

    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        // If A is removed while C is current in A, B, C, D, the index goes from 2 to 1 and D comes
        // next.
        if (_Count != controls.Count && _Current is not null && controls.IndexOf(_Current) is >= 0 and var moved)
            _Index = moved;

        _Count = controls.Count;
        _Current = _Index < _Count - 1 ? controls[++_Index] : null;
        return _Current is not null;
    }

    public void Reset() => (_Index, _Current) = (-1, null);

    /// <summary>
    /// With this index MoveNext returns false.
    /// </summary>
    public void Dispose() => (_Index, _Current) = (int.MaxValue, null);
}
