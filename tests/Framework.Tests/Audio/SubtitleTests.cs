/*
 * Checks that the subtitles of a clip appear at their times, in the right language and style.
 * Start puts a renderer and an AudioSubtitle on one object, with timings for _Speech and texts by
 * key. Playing or showing that clip then sends lines to the renderer, which either records them
 * (Transcript) or draws them.
 */
using Tavren.Framework.Audio;
using Tavren.Framework.Sequence;

namespace Tavren.Framework.Tests;

public class SubtitleTests : EngineTest
{
    private readonly AudioClip _Speech = new(new float[100]);

    [Fact]
    public void A_sound_keys_lines_come_in_order_of_time_and_wait_out_a_pause()
    {
        var lines = Start<Transcript>().Lines;
        new SoundKey { Source = Add<AudioSource>(), Clip = _Speech }.FireEvent();
        StepSeconds(1.1f);
        Assert.Equal([("Hello", Color.White)], lines);

        AudioSubtitle.Instance!.Translations = [Texts(("farewell", "Adieu"))];
        Global.IsGamePaused = true;
        // Time runs past the line's mark at 3 s, but the pause holds it back; it comes in the
        // first frame after.
        StepSeconds(3);
        Assert.Single(lines);
        Global.IsGamePaused = false;
        Step();
        Assert.Equal([("Hello", Color.White), ("Adieu", Color.Red)], lines);
    }

    [Fact]
    public void A_line_is_drawn_for_its_duration_and_another_clip_drops_those_to_come()
    {
        Start<SubRendererGuiPass>();
        AudioSubtitle.Instance!.Show(_Speech);
        StepUntil(() => !Engine.DrawList.Batches.IsEmpty, seconds: 1.1f);
        AudioSubtitle.Instance.Show(new AudioClip(new float[100]));
        // The line showing keeps its full second although the clip has changed. After 1.5 s more,
        // some 3.4 s in, the farewell would be on screen if it had not been dropped.
        StepSeconds(0.9f);
        Assert.False(Engine.DrawList.Batches.IsEmpty);
        StepSeconds(1.5f);
        Assert.True(Engine.DrawList.Batches.IsEmpty);
    }

    private static Dictionary Texts(params (string Key, string Value)[] texts)
    {
        var dictionary = new Dictionary();
        dictionary.SetKeys([.. texts.Select(text => new TextKey { Key = text.Key, Value = text.Value })]);
        return dictionary;
    }

    private T Start<T>()
        where T : SubtitleRenderer, new()
    {
        // Listed out of order on purpose of the first test; the key "unknown" has no text and must
        // yield no line.
        Subtitle[] titles =
        [
            new() { Time = 3, Duration = 1, TitleKey = "farewell", OverrideStyle = true, FontColor = Color.Red },
            new() { Time = 1, Duration = 1, TitleKey = "greeting" },
            new() { Time = 0.5f, Duration = 1, TitleKey = "unknown" },
        ];
        var timings = new Dictionary();
        timings.SetSubtitles([new AudioClipSubtitle { Clip = _Speech, Titles = titles }]);
        var renderer = Add<T>();
        renderer.GameObject.AddComponent<AudioSubtitle>().Dictionaries = [null, timings, Texts(("greeting", "Hello"), ("farewell", "Bye"))];
        return renderer;
    }

    private sealed class Transcript : SubtitleRenderer
    {
        public List<(string Text, Color Color)> Lines { get; } = [];

        public override void ShowTitle(string text, float duration, Color color, FontStyle style, TextAnchor alignment) =>
            Lines.Add((text, color));
    }
}
