namespace Tavren.Platform;

/// <summary>The running components that have one hook, in creation order. Components may come and go during a pass.</summary>
internal sealed class HookList(Hook hook)
{
    private static readonly Comparer<Component> _ByOrder = Comparer<Component>.Create((a, b) => a.Order.CompareTo(b.Order));

    private readonly int _Bit = Hooks.Bit(hook);
    private readonly List<Component> _Members = [];
    private readonly List<Component> _Newcomers = [];

    public bool HasNewcomers => _Newcomers.Count > 0;

    public void Offer(Component component)
    {
        if ((component.HookMask & ~component.ListedMask & _Bit) == 0)
            return;

        component.ListedMask |= _Bit;
        _Newcomers.Add(component);
    }

    /// <summary>Brings the list up to date and returns it; it stays as it is until the next call.</summary>
    public List<Component> Refresh()
    {
        foreach (var component in _Newcomers)
            _Members.Insert(~_Members.BinarySearch(component, _ByOrder), component);
        _Newcomers.Clear();

        var kept = 0;
        for (var i = 0; i < _Members.Count; i++)
        {
            var component = _Members[i];
            if (component.IsRunning && (component.HookMask & _Bit) != 0)
                _Members[kept++] = component;
            else
                component.ListedMask &= ~_Bit;
        }

        _Members.RemoveRange(kept, _Members.Count - kept);
        return _Members;
    }

    public void Run()
    {
        foreach (var component in Refresh())
            component.Run(hook);
    }
}
