/*
 * Turns mouse and touch input into scrolling and selection. FollowPointer finds the item under a
 * left press and passes it to Press, which changes a multiple or extended selection at once but in
 * single mode notes a candidate at most. Release then selects that candidate, unless FollowFinger
 * has dropped it because the finger scrolled meanwhile. SelectionChanged is not raised here; the
 * bool results report a change instead.
 */
namespace Tavren.Framework.UI;

public partial class ListBox
{
    /// <summary>A finger that has moved more pixels than this is scrolling, not selecting.</summary>
    private const float ScrollThreshold = 5;

    private TimeWatch _DoubleClickTW;

    /// <summary>The item that a single selection will take if the press ends near where it began.</summary>
    private (BaseControl Item, Vector2 PressedAt)? _Candidate;
    private Vector2 _FingerTravel;

    /// <summary>In seconds of real time.</summary>
    public float DoubleClickInterval { get; set; } = 0.4f;

    private void FollowFinger()
    {
        if (Input.Touches is not [{ Phase: TouchPhase.Moved } finger, ..] || !IsEnabled)
            return;

        _Scroller.Position += finger.DeltaPosition;
        // Absolute steps are summed, so in a vertical list a finger that goes 3 pixels down and 3
        // back has travelled 6 and no longer selects.
        _FingerTravel += Vector2.Abs(finger.DeltaPosition);
        if (Orientation.Of(_FingerTravel) > ScrollThreshold)
            _Candidate = null;
    }

    /// <returns>Whether the selection has changed.</returns>
    private bool FollowPointer(GuiEvent e) => IsEnabled && e switch
    {
        { Type: GuiEventType.MouseDown, Button: 0 } => ItemAt(e.MousePosition) is { } item && Press(item, e),
        { Type: GuiEventType.MouseUp, Button: 0 } => Release(e.MousePosition),
        _ => false,
    };

    private BaseControl? ItemAt(Vector2 point) =>
        Viewport.Contains(point - _Scroller.Position) ? Items.FirstOrDefault(item => item.RenderArea.Contains(point)) : null;

    private bool Press(BaseControl item, GuiEvent e)
    {
        if (IsSingle)
        {
            PressSingle(item, e.MousePosition);
            return false;
        }

        if (SelectionMode == SelectionMode.Multiple || e.Modifiers == Modifiers.Control)
        {
            if (!_SelectedItems.Remove(item))
                _SelectedItems.Add(item);
            return true;
        }

        if (e.Modifiers == Modifiers.Shift)
            return SelectUpToNearest(Items.IndexOf(item));

        // Worked out before SelectOnly, which clears the list that this reads.
        var isChange = _SelectedItems is not [var only] || only != item;
        SelectOnly(item);
        return isChange;
    }

    /// <summary>
    /// The first press on an item starts the watch and its release selects the item, so a second
    /// press within the interval finds it selected and counts as a double click.
    /// </summary>
    private void PressSingle(BaseControl item, Vector2 point)
    {
        if (!_SelectedItems.Contains(item))
        {
            (_Candidate, _FingerTravel) = ((item, point), Vector2.Zero);
        }
        else if (_DoubleClickTW.IsEnabledButNotOver)
        {
            OnSelectedDoubleClick();
            return;
        }

        _DoubleClickTW.Begin(DoubleClickInterval, useRealTime: true);
    }

    /// <summary>Selects from an item to the next selected one after it or, failing that, before it.</summary>
    private bool SelectUpToNearest(int pressed)
    {
        // ToList fixes the indices before the selection is cleared. With 2 and 7 selected,
        // pressing 4 selects 4 to 7, and pressing 9 selects 9 down to 7.
        var others = _SelectedItems.Select(Items.IndexOf).Where(index => index != pressed).Order().ToList();
        if (others.Count == 0)
            return false;

        _SelectedItems.Clear();
        SelectRange(pressed, others.FirstOrDefault(index => index > pressed, others[^1]));
        return true;
    }

    private bool Release(Vector2 point)
    {
        var candidate = _Candidate;
        _Candidate = null;
        // The mode or the items may have changed since the press.
        if (!IsSingle || candidate is not var (item, pressedAt) || !Items.Contains(item))
            return false;
        // In an item 40 long, a release 20 away along the list still selects, but 21 does not.
        if (MathF.Abs(Orientation.Of(point - pressedAt)) > Orientation.Of(item.Position.Size) / 2)
            return false;

        SelectOnly(item);
        return true;
    }
}
