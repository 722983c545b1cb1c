namespace Tavren.Framework.ModernUI;

/// <summary>A page that drives a scoreboard. A subclass displays the list and the errors, and gathers what is posted.</summary>
public abstract class ScoreboardPage : MenuPage
{
    public bool GetOnFirstShow = true;
    public bool GetAfterPost = true;
    public Scoreboard Scoreboard = null!;

    /// <summary>Shown while the list is being fetched.</summary>
    public GameObject? LoadingIndicator;

    private bool _WasShown;
    private bool _ReloadTable;

    /// <summary>The player's id, which is sent with a fetch.</summary>
    protected abstract string Id { get; }

    public override void Show()
    {
        base.Show();
        LoadingIndicator?.SetActive(false);
        if (_WasShown)
            return;

        _WasShown = true;
        Scoreboard.PostCompleted += OnPostCompleted;
        Scoreboard.GetCompleted += OnGetCompleted;
        if (GetOnFirstShow && !Scoreboard.IsBusy)
            Get();
    }

    public virtual void Submit()
    {
        if (GetPostFields() is { } fields)
            Scoreboard.Post(fields);
        else
            EnablePage(true);
    }

    public virtual void Get()
    {
        if (Scoreboard.IsBusy)
            return;

        Scoreboard.Get(Id);
        EnablePage(false);
        LoadingIndicator?.SetActive(true);
    }

    protected abstract void EnablePage(bool enable);

    /// <param name="data">The server's reply as it came.</param>
    protected abstract void UpdateList(string data);

    /// <summary>Null when there is nothing to post.</summary>
    protected abstract Scoreboard.Field[]? GetPostFields();

    protected abstract void ShowError(string error);

    protected override void UnhookEvents()
    {
        base.UnhookEvents();
        Scoreboard.PostCompleted -= OnPostCompleted;
        Scoreboard.GetCompleted -= OnGetCompleted;
    }

    protected override void OnFrame()
    {
        if (_ReloadTable)
        {
            _ReloadTable = false;
            if (Scoreboard.GetResult.Length > 0)
                UpdateList(Scoreboard.GetResult);
        }

        base.OnFrame();
    }

    private void OnGetCompleted(object? sender, EventArgs e)
    {
        EnablePage(true);
        LoadingIndicator?.SetActive(false);
        if (Scoreboard.Error is { } error)
            ShowError(error);
        else
            _ReloadTable = true;
    }

    private void OnPostCompleted(object? sender, EventArgs e)
    {
        EnablePage(true);
        if (Scoreboard.Error is { } error)
            ShowError(error);
        else if (GetAfterPost)
            Get();
    }
}
