namespace Tavren.Framework.ModernUI;

/// <summary>A page that takes some game time to come and to go, so that it can be animated.</summary>
public class InOutPage : MenuPage
{
    public float InDelay = 1;
    public float OutDelay = 1;

    private TimeWatch _InTW;
    private TimeWatch _OutTW;

    /// <summary>The page has arrived.</summary>
    public event EventHandler? In;

    /// <summary>The page begins to leave.</summary>
    public event EventHandler? Out;

    internal override bool IsLeaving => _OutTW.IsEnabled;

    public override void Show()
    {
        GameObject.SetActive(true);
        _OutTW.End();
        _InTW.Begin(InDelay);
    }

    public override void Hide()
    {
        _InTW.End();
        _OutTW.Begin(OutDelay);
        OnOut();
    }

    protected virtual void OnIn() => In?.Invoke(this, EventArgs.Empty);

    protected virtual void OnOut() => Out?.Invoke(this, EventArgs.Empty);

    /// <summary>The page has left, and is about to be hidden.</summary>
    protected virtual void OutEnd()
    {
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_InTW.IsEnabledAndOver)
        {
            _InTW.End();
            base.Show();
            OnIn();
        }

        if (_OutTW.IsEnabledAndOver)
        {
            _OutTW.End();
            OutEnd();
            base.Hide();

            // A page that was turned back on its way in is active without ever having been visible.
            GameObject.SetActive(false);
        }
    }
}
