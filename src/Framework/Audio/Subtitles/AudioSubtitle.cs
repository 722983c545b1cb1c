namespace Tavren.Framework.Audio;

/// <summary>Shows the timed subtitles that the text dictionaries hold for spoken clips.</summary>
[OneInstance]
public partial class AudioSubtitle : DynamicBehaviour
{
    public Dictionary?[] Dictionaries = [];

    /// <summary>The one on the same object when not set.</summary>
    public SubtitleRenderer? SubRenderer;

    private readonly Queue<SubTime> _Queue = new();

    /// <summary>When there are any, the texts come from these.</summary>
    public Dictionary?[] Translations { get; set; } = [];

    /// <summary>Starts a clip's lines, in place of any that are still to come.</summary>
    public void Show(AudioClip? clip)
    {
        if (clip is null)
            return;

        _Queue.Clear();
        var titles = Dictionaries.Select(dictionary => dictionary?.GetSubtitle(clip))
            .FirstOrDefault(found => found is not null)?.Titles ?? [];
        Utility.QuickSort(titles, SubtitleComparer.Instance);
        foreach (var title in titles)
            _Queue.Enqueue(new SubTime(Time.Now + title.Time, title));
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        SubRenderer ??= GetComponent<SubtitleRenderer>();
    }

    protected override void OnFrame()
    {
        while (!Global.IsGamePaused && _Queue.TryPeek(out var next) && next.Time <= Time.Now)
            Show(_Queue.Dequeue().Title);
    }

    private void Show(Subtitle title)
    {
        var texts = (Translations.Length > 0 ? Translations : Dictionaries).Select(dictionary => dictionary?.GetValue(title.TitleKey));
        if (texts.FirstOrDefault(text => !string.IsNullOrEmpty(text)) is not { } text)
            return;

        if (title.OverrideStyle)
            SubRenderer?.ShowTitle(text, title.Duration, title.FontColor, title.FontStyle, title.Alignment);
        else
            SubRenderer?.ShowTitle(text, title.Duration);
    }

    private readonly record struct SubTime(double Time, Subtitle Title);
}
