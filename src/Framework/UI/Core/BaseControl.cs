namespace Tavren.Framework.UI;

/// <summary>The base of everything in a frame: a plain object that its panel places and that draws itself in each GUI pass.</summary>
public abstract partial class BaseControl : IControl
{
    private bool _HasAppliedGUIEnable;
    private bool _IsEnabled = true;

    public event EventHandler? VisibilityChanged;

    public abstract ControlType ControlType { get; }

    public virtual IControl? Parent { get; set; }

    /// <summary>Names it for the keyboard focus and for look-ups.</summary>
    public virtual string? Name { get; set; }

    public string? Tag { get; set; }

    public object? UserData { get; set; }

    public virtual bool IsFocusable => false;

    /// <summary>Reads false too while any parent is disabled.</summary>
    public bool IsEnabled { get => _IsEnabled && Parent is null or { IsEnabled: true }; set => _IsEnabled = value; }

    public Visibility Visibility
    {
        get;
        set
        {
            if (Stored.Replace(ref field, value))
                OnVisibilityChanged();
        }
    }

    public Frame? OwnerFrame => field ??= FindInParents<Frame>();

    public T? FindInParents<T>()
        where T : class
    {
        var ancestor = Parent;
        while (ancestor is not (null or T))
            ancestor = ancestor.Parent;
        return ancestor as T;
    }

    public void BringToFront() => (Parent as Panel)?.Controls.BringToFront(this);

    public void BringToBack() => (Parent as Panel)?.Controls.BringToBack(this);

    public virtual bool Contains(Vector2 point) => RenderArea.Contains(point);

    public virtual bool IsInHierarchy(BaseControl control) => control == this;

    public virtual BaseControl? GetControlAtPoint(Vector2 point) => Contains(point) ? this : null;

    public void OnGuiPass()
    {
        if (Visibility != Visibility.Visible)
            return;

        BeginRender();
        if (IsInScrollView)
            HandleEventWhileDrawing();
        Render();
        EndRender();
    }

    protected abstract void Render();

    /// <summary>Under a disabled parent the GUI is disabled already, and must stay so after this control.</summary>
    protected virtual void BeginRender()
    {
        _HasAppliedGUIEnable = Parent is null || (Parent.IsEnabled && !_IsEnabled);
        if (_HasAppliedGUIEnable)
            ApplyGUIEnable(_IsEnabled);
    }

    protected virtual void EndRender()
    {
        if (_HasAppliedGUIEnable)
            RestoreGUIEnable();
        _HasAppliedGUIEnable = false;
    }

    protected virtual void ApplyGUIEnable(bool enable) => Gui.Enabled = enable;

    protected virtual void RestoreGUIEnable() => Gui.Enabled = true;

    protected virtual void OnVisibilityChanged()
    {
        VisibilityChanged?.Invoke(this, EventArgs.Empty);
        OnLayoutChanged();
    }
}
