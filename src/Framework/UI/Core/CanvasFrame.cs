namespace Tavren.Framework.UI;

/// <summary>
/// A frame over the controls of a canvas under one object, so that the keys and a controller work a canvas page as they work
/// any frame: each control stands in it as a <see cref="CanvasControl"/>, in a tab order that reads the page from the top down
/// and from left to right, and the arrows follow the layout. The rows of a scrolling area keep their place in that order where
/// they are scrolled, and a command that moves the focus scrolls the focused row into view. The frame fills the screen, and
/// keeps a focus while it has controls: one whose control goes away hands it to the control nearest to where that was, and an
/// object that becomes the root again takes back the control that had it, as a page that a player comes back to.
/// </summary>
public class CanvasFrame : Frame
{
    private readonly CanvasPanel _Panel = new();
    private readonly Dictionary<Selectable, CanvasControl> _Standing = [];
    private readonly List<CanvasControl> _Order = [];
    private readonly Dictionary<Transform, Selectable> _FocusOfRoot = [];
    private Selectable? _Resumed;
    private Vector2 _LastFocus;
    private int _Made;

    public CanvasFrame(string name)
        : base(name)
    {
        AutoFocus = ArrowsFollowLayout = true;
        Controls.Add(_Panel);
    }

    /// <summary>The object whose controls the frame works; with none it has no controls.</summary>
    public Transform? Root
    {
        get;
        set
        {
            if (field == value)
                return;

            if (field is not null && FocusedControl is CanvasControl { IsFocusable: true } focused)
                _FocusOfRoot[field] = focused.Selectable;
            field = value;
            _Resumed = value is not null && _FocusOfRoot.Remove(value, out var resumed) ? resumed : null;
            _LastFocus = new Vector2(float.NaN);
        }
    }

    /// <summary>Follows the canvas controls that are there to be worked, then keeps the focus on one of them.</summary>
    public override void Update()
    {
        Gather();
        base.Update();
    }

    public override bool HandleCommand(UICommand command, bool handleTabIndex)
    {
        var isHandled = base.HandleCommand(command, handleTabIndex);
        if (isHandled)
            (FocusedControl as CanvasControl)?.ScrollIntoView();
        return isHandled;
    }

    public override void OnGuiPass()
    {
        Position = Screen.Area;
        base.OnGuiPass();
    }

    private static float Top(Rect area) => -area.YMax;

    private static int InReadingOrder(CanvasControl a, CanvasControl b)
    {
        var (placeA, placeB, ownA, ownB) = (a.Place, b.Place, a.Bounds, b.Bounds);
        var order = (Top(placeA), placeA.X, Top(ownA), ownA.X).CompareTo((Top(placeB), placeB.X, Top(ownB), ownB.X));
        return order != 0 ? order : a.TabIndex.CompareTo(b.TabIndex);
    }

    private void Gather()
    {
        _Order.Clear();
        foreach (var selectable in Root.Exists() ? Root.GetComponentsInChildren<Selectable>() : [])
        {
            if (!_Standing.TryGetValue(selectable, out var control))
            {
                _Standing.Add(selectable, control = new CanvasControl(selectable, $"{Name}/{selectable.Name}#{++_Made}"));
                _Panel.Controls.Add(control);
            }

            control.TabIndex = _Order.Count;
            _Order.Add(control);
        }

        foreach (var (selectable, control) in _Standing)
        {
            if (control.TabIndex >= _Order.Count || _Order[control.TabIndex] != control)
                Drop(selectable, control);
        }

        _Order.Sort(InReadingOrder);
        foreach (var (index, control) in _Order.Index())
        {
            control.TabIndex = index;
            control.Position = control.Area;
        }

        KeepFocusInPlace();
    }

    private void KeepFocusInPlace()
    {
        if (FocusedControl is CanvasControl { IsFocusable: true } focused && _Standing.GetValueOrDefault(focused.Selectable) == focused)
        {
            _LastFocus = focused.Area.Center;
            return;
        }

        var resumed = _Resumed is not null && _Standing.TryGetValue(_Resumed, out var control) ? control : null;
        var stops = _Order.Where(stop => stop.IsFocusable);
        var nearest = float.IsNaN(_LastFocus.X)
            ? stops.FirstOrDefault()
            : stops.MinBy(stop => Vector2.DistanceSquared(stop.Area.Center, _LastFocus));
        if ((resumed ?? nearest) is { } next)
            FocusControl(next);
        else
            UnFocusControls();
        _Resumed = null;
    }

    private void Drop(Selectable selectable, CanvasControl control)
    {
        _Standing.Remove(selectable);
        _Panel.Controls.Remove(control);
    }
}
