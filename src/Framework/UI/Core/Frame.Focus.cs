namespace Tavren.Framework.UI;

public partial class Frame
{
    private bool _IsUnfocusRequested;
    private bool _IsExtendedFocusRequested;
    private bool _HasUnfocused;
    private string _FocusedControlName = "";

    /// <summary>The focus that a frame had when another covered it, which it takes again when it is uncovered.</summary>
    private IFocusable? _CoveredFocus;
    private bool _IsFocusResumed;

    public IFocusable? FocusedControl
    {
        get;
        private set
        {
            if (field == value)
                return;

            field?.IsFocused = false;
            field = value;
            value?.IsFocused = true;
            if (value is { IsExtendedFocusable: true })
                (_IsExtendedFocusRequested, _HasUnfocused) = (true, false);
        }
    }

    /// <summary>
    /// While set, a frame whose focus is none, or a control that can no longer take it, gives the focus to its first tab stop,
    /// so that the keys and the controller always have a control to work.
    /// </summary>
    public bool AutoFocus { get; set; }

    /// <summary>
    /// After a pass has taken the keyboard away, follows the engine's focus if a control has got it since. Then, with
    /// <see cref="AutoFocus"/>, makes sure of a focus.
    /// </summary>
    public virtual void Update()
    {
        if (_HasUnfocused)
        {
            _HasUnfocused = _IsUnfocusRequested = _IsExtendedFocusRequested = false;
            if (_FocusedControlName.Length > 0 && _FocusedControlName != FocusedControl?.Name)
                FocusedControl = Grid.FindControlByName(_FocusedControlName) as IFocusable;
        }

        KeepFocus();
    }

    /// <summary>Nothing changes when there is no control, or it is not focusable.</summary>
    public void FocusControl(IFocusable? control)
    {
        if (control is { IsFocusable: true })
            FocusedControl = control;
    }

    /// <summary>Clears the focus when no focusable leaf has that name.</summary>
    public void FocusControl(string name) =>
        FocusedControl = Grid.FindControlByName(name) is IFocusable { IsFocusable: true } found ? found : null;

    public void UnFocusControls()
    {
        FocusedControl = null;
        _IsUnfocusRequested = true;
    }

    public void NextTab() => FocusControl(NextStop());

    public void PreviousTab() => FocusControl(PreviousStop());

    /// <summary>
    /// While set, the arrows move the focus as the controls lie on the screen, by <see cref="MoveFocus"/>; else right and down go
    /// to the next tab stop, and left and up to the one before.
    /// </summary>
    public bool ArrowsFollowLayout { get; set; }

    /// <summary>Offers a command to the focused control, then to those under its pointer, and last uses it to move the focus.</summary>
    public virtual bool HandleCommand(UICommand command, bool handleTabIndex)
    {
        KeepFocus();

        // A control that was disabled while it had the focus keeps it, but the keys must not press it.
        if (FocusedControl is { IsEnabled: true } focused && focused.HandleCommand(command))
            return true;
        if (Grid.HandleCommand(command))
            return true;

        if (handleTabIndex && ArrowsFollowLayout && command.Key is KeyCommand.Right or KeyCommand.Down or KeyCommand.Left or KeyCommand.Up)
            MoveFocus(command.Key);
        else if (handleTabIndex && command.Key is KeyCommand.Right or KeyCommand.Down or KeyCommand.Tab)
            NextTab();
        else if (handleTabIndex && command.Key is KeyCommand.Left or KeyCommand.Up)
            PreviousTab();
        else
            return false;
        return true;
    }

    /// <summary>
    /// Right and down go to the next tab stop, left and up to the one before, where that lies straight the arrow's way on the
    /// screen. Where it does not, as in a grid of buttons, the arrow goes to the nearest stop that way, and only when there is none
    /// to the tab stop all the same; so the arrows keep to the tab order along a row or a column, cross a grid as it is drawn, and
    /// go on from the end of a row to the next.
    /// </summary>
    public void MoveFocus(KeyCommand arrow)
    {
        var way = arrow switch
        {
            KeyCommand.Right => Vector2.UnitX,
            KeyCommand.Left => -Vector2.UnitX,
            KeyCommand.Down => Vector2.UnitY,
            KeyCommand.Up => -Vector2.UnitY,
            _ => throw new ArgumentOutOfRangeException(nameof(arrow), arrow, "Only an arrow moves the focus on the screen."),
        };
        var inOrder = way.X + way.Y > 0 ? NextStop() : PreviousStop();
        if (FocusedControl is BaseControl from && !(inOrder is BaseControl to && LiesStraight(from, to, way)))
            inOrder = NearestToward(from, way) ?? inOrder;
        FocusControl(inOrder);
    }

    /// <summary>Its centre lies ahead of the other's, by more than a pixel of rounding, and the two overlap across the way.</summary>
    private static bool LiesStraight(BaseControl from, BaseControl to, Vector2 way) =>
        Offset(from, to, way).Ahead > 1 && Gap(from, to, way) < -1;

    /// <summary>It lies straight ahead, or more ahead than aside.</summary>
    private static bool LiesToward(BaseControl from, BaseControl to, Vector2 way) =>
        LiesStraight(from, to, way) || Offset(from, to, way) is { Ahead: > 1 } offset && offset.Ahead > offset.Aside;

    /// <summary>Straight ahead counts for more than near.</summary>
    private static float Distance(BaseControl from, BaseControl to, Vector2 way) =>
        Offset(from, to, way).Ahead + (2 * MathF.Max(0, Gap(from, to, way)));

    /// <summary>From one centre to the other, along the way and across it.</summary>
    private static (float Ahead, float Aside) Offset(BaseControl from, BaseControl to, Vector2 way)
    {
        var offset = to.RenderArea.Center - from.RenderArea.Center;
        return (Vector2.Dot(offset, way), MathF.Abs(Vector2.Dot(offset, new Vector2(way.Y, way.X))));
    }

    /// <summary>How far apart two controls' extents lie across the way; less than 0 where they overlap.</summary>
    private static float Gap(BaseControl from, BaseControl to, Vector2 way)
    {
        var (a, b) = (Across(from.RenderArea, way), Across(to.RenderArea, way));
        return MathF.Max(a.Low, b.Low) - MathF.Min(a.High, b.High);
    }

    private static (float Low, float High) Across(Rect area, Vector2 way) => way.X != 0 ? (area.Y, area.YMax) : (area.X, area.XMax);

    private IFocusable? NextStop() =>
        Grid.FindControlByMinTabIndexAfter(FocusedControl?.TabIndex ?? int.MinValue) ?? Grid.FindControlByMinTabIndex();

    private IFocusable? PreviousStop() =>
        Grid.FindControlByMaxTabIndexBefore(FocusedControl?.TabIndex ?? int.MaxValue) ?? Grid.FindControlByMaxTabIndex();

    private IFocusable? NearestToward(BaseControl from, Vector2 way) => Grid.TabStops()
        .Where(stop => stop is BaseControl to && to != from && LiesToward(from, to, way))
        .MinBy(stop => Distance(from, (BaseControl)stop, way));

    private void KeepFocus()
    {
        if (!AutoFocus || FocusedControl is { IsEnabled: true, IsFocusable: true })
            return;

        var resumed = _IsFocusResumed && _CoveredFocus is { IsEnabled: true, IsFocusable: true } ? _CoveredFocus : null;
        FocusControl(resumed ?? Grid.FindControlByMinTabIndex());
        (_IsFocusResumed, _CoveredFocus) = (false, null);

        // The new focus takes the engine's keyboard when it is drawn, in place of the pending unfocus.
        _IsUnfocusRequested &= FocusedControl is null;
    }

    private void SettleGuiFocus()
    {
        if (_IsUnfocusRequested || _IsExtendedFocusRequested)
        {
            Gui.FocusControl("");
            if (_IsUnfocusRequested)
                FocusedControl = null;
            _HasUnfocused = true;
        }

        _FocusedControlName = Gui.FocusedControlName;
    }
}
