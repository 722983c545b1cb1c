namespace Tavren.Bake.Sound;

/// <summary>A state-variable band-pass filter, which stays stable while it is retuned. A higher focus gives a narrower band.</summary>
public sealed class BandPass
{
    private readonly double _Damping;
    private double _Tuning;
    private double _Band;
    private double _Low;

    public BandPass(double frequency, double focus)
    {
        _Damping = 1 / focus;
        Tune(frequency);
    }

    public void Tune(double frequency) => _Tuning = Math.Tan(Math.PI * Math.Min(frequency, Signal.HighestPartial) / Signal.Rate);

    public float Next(float input)
    {
        var band = (_Band + _Tuning * (input - _Low)) / (1 + _Tuning * (_Tuning + _Damping));
        _Band = 2 * band - _Band;
        _Low += 2 * _Tuning * band;
        return (float)(band * _Damping);
    }
}
