namespace Tavren.Framework.Effects;

/// <summary>
/// The top edge of a liquid, seen from the side: one endless travelling wave, and local splashes that ripple out and calm down.
/// </summary>
public partial class Water2D : DynamicBehaviour
{
    private const int FewestWaveVertices = 10;

    /// <summary>How hard a splashed vertex is pulled back. Like the next two, it is a share for each frame.</summary>
    public float Tension = 0.025f;
    public float Dampening = 0.025f;
    public float Spread = 0.3f;

    /// <summary>The width of a new splash, in units.</summary>
    public float SplashLenght = 10;
    public float SplashDuration = 5;
    public int SplashVertexCount = 200;

    /// <summary>How many calm splashes are kept for reuse.</summary>
    public int SplashBuffer = 3;

    /// <summary>How many times in a frame a vertex passes its motion on to its neighbours.</summary>
    public int SplashPass = 8;

    public int WaveVertexCount = 60;
    public float Amplitude = 0.05f;
    public float WaveLength = 2.5f;

    /// <summary>The wave's speed to the left.</summary>
    public float Speed = 0.6f;

    private readonly List<Splash> _Splashes = [];
    private float[] _WaveFactors = [];

    public int SplashCount => _Splashes.Count;

    /// <summary>Strikes the surface at a world x: upward for a positive speed.</summary>
    public void MakeSplash(float x, float speed) => (FindActiveSplash(x) ?? GetFreeSplash()).Apply(x, SplashLenght, speed);

    /// <summary>
    /// How far the surface is above its rest at a world x: the mean of the wave and the splashes there, or half the wave.
    /// </summary>
    public float GetHeight(float x)
    {
        var (sum, count) = (GetWaveHeight(x), 0);
        foreach (var splash in _Splashes)
        {
            if (splash.IsEnable && splash.Contains(x))
                (sum, count) = (sum + splash.GetHeight(x), count + 1);
        }

        return sum / (1 + Math.Max(count, 1));
    }

    public float GetWaveHeight(float x)
    {
        var periods = (Time.Now * Speed + x) / WaveLength;
        var place = (periods - Math.Floor(periods)) * _WaveFactors.Length;
        var index = GetSampleIndex(place, _WaveFactors.Length);
        var (from, to) = (_WaveFactors[index % _WaveFactors.Length], _WaveFactors[(index + 1) % _WaveFactors.Length]);
        return Amplitude * Maths.Lerp(from, to, (float)(place - index));
    }

    /// <summary>The wave's shape over one period, from -1 to 1.</summary>
    protected virtual float[] CalculateWaveFactors(int vertexCount)
    {
        var factors = new float[Math.Max(vertexCount, FewestWaveVertices)];
        for (var i = 0; i < factors.Length; i++)
            factors[i] = MathF.Sin(i * MathF.Tau / factors.Length);
        return factors;
    }

    /// <summary>Which sample a place along one wave, from 0 to the number of samples, starts from.</summary>
    protected virtual int GetSampleIndex(double place, int count) => (int)(place * (count - 1) / count);

    protected override void OnCreated()
    {
        base.OnCreated();
        _WaveFactors = CalculateWaveFactors(WaveVertexCount);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        while (_Splashes.Count < SplashBuffer)
            AddSplash();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (_WaveFactors.Length != WaveVertexCount)
            RebuildWave();

        foreach (var splash in _Splashes)
            splash.Update(Dampening, Tension, Spread, SplashPass);
        if (_Splashes.Count > SplashBuffer && FindIdleSplash() is { } spare)
            _Splashes.Remove(spare);
    }

    private void RebuildWave()
    {
        WaveVertexCount = Math.Max(WaveVertexCount, FewestWaveVertices);
        _WaveFactors = CalculateWaveFactors(WaveVertexCount);
        if (_WaveFactors.Length != WaveVertexCount)
            throw new InvalidOperationException("Invalid WaveFactors- length of WaveFactors must be equal to WaveVertexCount");
    }

    private Splash? FindActiveSplash(float x)
    {
        foreach (var splash in _Splashes)
        {
            if (splash.IsEnable && splash.Contains(x))
                return splash;
        }

        return null;
    }

    private Splash? FindIdleSplash() => _Splashes.Find(static splash => !splash.IsEnable);

    private Splash GetFreeSplash() => FindIdleSplash() ?? AddSplash();

    private Splash AddSplash()
    {
        _Splashes.Add(new Splash(SplashVertexCount, SplashDuration));
        return _Splashes[^1];
    }
}
