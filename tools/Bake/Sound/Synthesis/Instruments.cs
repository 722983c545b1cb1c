namespace Tavren.Bake.Sound;

/// <summary>The band, by the names that scores and recipes use.</summary>
public static class Instruments
{
    private static readonly Dictionary<string, Instrument> _ByName = new()
    {
        ["Santur"] = new StringInstrument
        {
            Course = [0, 3, -4],
            StrikePoint = 0.13,
            Rolloff = 1.35,
            Sustain = 0.6,
            Brightness = 4000,
            Stiffness = 0.00008,
            Body = 620,
            Release = 0.16,
        },
        ["Setar"] = new StringInstrument
        {
            Course = [-1, 2.5],
            StrikePoint = 0.09,
            Rolloff = 1.3,
            Sustain = 0.42,
            Brightness = 3200,
            Stiffness = 0.00003,
            Body = 900,
            Release = 0.06,
        },
        ["Oud"] = new StringInstrument
        {
            Course = [-1.5, 4],
            StrikePoint = 0.16,
            Rolloff = 1.3,
            Sustain = 0.33,
            Brightness = 1300,
            Body = 330,
            Release = 0.05,
        },
        ["Bass"] = new StringInstrument
        {
            StrikePoint = 0.19,
            Rolloff = 1.45,
            Sustain = 0.33,
            Brightness = 550,
            Body = 190,
            Release = 0.035,
        },
        ["Ney"] = new SustainedInstrument
        {
            Harmonics = [1, 0.32, 0.2, 0.06, 0.04, 0.012],
            Attack = 0.035,
            Breath = 0.085f,
            Vibrato = 0.18,
            Slide = 0.35,
        },
        ["Kamancheh"] = new SustainedInstrument
        {
            Harmonics = [1, 0.7, 0.75, 0.35, 0.4, 0.2, 0.14, 0.1, 0.06, 0.04, 0.025, 0.015],
            Attack = 0.05,
            Breath = 0.025f,
            Vibrato = 0.2,
            Slide = 0.4,
        },
        ["Chime"] = new Chime(),

        // The goblet drum: the deep "tom" at the middle of the skin, a muffled one, the sharp "bak" on the rim, a finger's tap.
        ["Tombak"] = new Drum(new()
        {
            ["T"] = new(92, Decay: 0.11, Skin: 0.8f, Slap: 0.5f),
            ["t"] = new(150, Decay: 0.04, Skin: 0.45f, Slap: 0.4f),
            ["K"] = new(520, Decay: 0.028, Skin: 0.5f, Slap: 1.4f),
            ["k"] = new(610, Decay: 0.016, Skin: 0.2f, Slap: 0.55f),
        }, deep: "T", sharp: "K", light: "k"),

        // The big frame drum, hung with rings: its boom, a slap at the edge, a shake.
        ["Daf"] = new Drum(new()
        {
            ["T"] = new(66, Decay: 0.16, Skin: 0.8f, Slap: 0.4f, Rings: 0.3f),
            ["K"] = new(290, Decay: 0.035, Skin: 0.35f, Slap: 0.9f, Rings: 0.45f),
            ["s"] = new(900, Decay: 0.01, Skin: 0, Slap: 0.1f, Rings: 0.35f),
        }, deep: "T", sharp: "K", light: "s"),

        // A dancer's pair of small bronze cymbals, which ring bright and long: left open, clashed half open, and closed into a tick.
        ["Zang"] = new Drum(new()
        {
            ["O"] = new(2350, Decay: 0.5, Skin: 0.5f, Slap: 0.15f, Rings: 0.9f, RingDecay: 0.4, Bend: 0),
            ["K"] = new(2350, Decay: 0.12, Skin: 0.4f, Slap: 0.3f, Rings: 0.7f, RingDecay: 0.1, Bend: 0),
            ["k"] = new(2350, Decay: 0.02, Skin: 0.25f, Slap: 0.35f, Rings: 0.5f, RingDecay: 0.015, Bend: 0),
        }, deep: "O", sharp: "K", light: "k"),
    };

    public static Instrument Named(string name) =>
        _ByName.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is none of {string.Join(", ", _ByName.Keys)}");
}
