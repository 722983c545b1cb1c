namespace Tavren.Bake.Sound;

/// <summary>
/// A hand drum with named strokes, each in a few takes so that no two in a row need sound alike. Three of them keep time: the
/// deep stroke that opens a bar, the sharp one that opens a beat, and the light one between.
/// </summary>
public sealed class Drum(Dictionary<string, DrumStroke> strokes, string deep, string sharp, string light) : Instrument
{
    private const int Takes = 4;

    private readonly Dictionary<string, float[][]> _Takes = strokes.ToDictionary(
        pair => pair.Key,
        pair => Enumerable.Range(0, Takes).Select(take => pair.Value.Render(new Random(take))).ToArray());

    public string Deep => deep;

    public string Sharp => sharp;

    public string Light => light;

    public bool Knows(string stroke) => _Takes.ContainsKey(stroke);

    protected override void Play(Note note, Span<float> track, Random random) =>
        Signal.Add(track, _Takes[note.Stroke][random.Next(Takes)], Humanise(note.Strength, random));
}
