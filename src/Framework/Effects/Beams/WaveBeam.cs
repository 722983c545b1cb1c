namespace Tavren.Framework.Effects;

/// <summary>A beam along which a wave travels.</summary>
public class WaveBeam : Beam
{
    private const float LeastTimePerUnit = 0.001f;

    public Curve Wave = new();
    public float Speed = 1;

    /// <summary>How much of the curve's time a unit of length takes.</summary>
    public float TimePreMeter = 0.2f;

    public float MinNoise;
    public float MaxNoise;

    /// <summary>The noise scales the whole wave, in place of jogging each vertex.</summary>
    public bool RelativeNoise = true;

    public float Scale = 1;
    public bool PingPong;

    private float Noise => Chance.Cosmetic.Range(MinNoise, MaxNoise);

    protected override void ValidateParameters()
    {
        base.ValidateParameters();
        TimePreMeter = MathF.Max(TimePreMeter, LeastTimePerUnit);
    }

    protected override void UpdatePoints(float[] values)
    {
        Wave.PreWrap = Wave.PostWrap = PingPong ? WrapMode.PingPong : WrapMode.Loop;
        var (start, step, swell) = ((float)Time.Now * Speed, TimePreMeter * Length / (values.Length - 1), Noise);
        for (var i = 0; i < values.Length; i++)
        {
            var height = Wave.Evaluate(start + i * step);
            values[i] = (height + (RelativeNoise ? swell * height : Noise)) * Scale;
        }
    }
}
