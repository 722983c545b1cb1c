/// <summary>Swings the hero's coat between its plain look (0) and its fiery one (1), tinted while he has the star.</summary>
public sealed class PlayerMaterialChanger : DynamicBehaviour
{
    /// <summary>Only the star's flashing lasts longer than this.</summary>
    private const float LongestUntintedTime = 3;

    /// <summary>The material that both bodies share.</summary>
    public Material Material = null!;
    public Color StarColor = new(1, 0.2f, 0.2f);

    /// <summary>Swings a second.</summary>
    public float LerpSpeed = 1;
    public string LerpParamter = "_Lerp";
    public string ColorParamter = "_Color";

    private float _MatDestinationLerp;
    private float _MatLerpValue;
    private int _SpeedDir;
    private float _Speed;
    private TimeWatch _TimerTW;
    private double _LastRealTime;

    /// <summary>Swings for <paramref name="time"/> real seconds, and then on until it next reaches the destination.</summary>
    public void ChangeMaterial(float destinationLerp, float time, bool freezTime, float speed)
    {
        if (freezTime)
            TimeFreeze.Hold(this);

        Enabled = true;
        _Speed = speed;
        _MatDestinationLerp = Maths.Clamp01(destinationLerp);
        _MatLerpValue = 1 - _MatDestinationLerp;
        _SpeedDir = _MatDestinationLerp > _MatLerpValue ? 1 : -1;
        _TimerTW.Begin(time, useRealTime: true);
        _LastRealTime = Time.Real;
        SetColor(time > LongestUntintedTime ? StarColor : Color.White);

        // A blend that replaces a freezing one must not keep the game standing for its own length.
        if (!freezTime)
            TimeFreeze.Release(this);
    }

    public void SetColor(Color color) => Material.SetColor(ColorParamter, color);

    public void SetLerpValue(float value) => Material.SetFloat(LerpParamter, value);

    public void Finish()
    {
        _TimerTW.End();
        SetLerpValue(_MatDestinationLerp);
        TimeFreeze.Release(this);
        Enabled = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || !_TimerTW.IsEnabled)
            return;

        var blend = _MatLerpValue + (float)(Time.Real - _LastRealTime) * LerpSpeed * _Speed * _SpeedDir;
        _LastRealTime = Time.Real;
        _MatLerpValue = Maths.Clamp01(blend);
        if (blend != _MatLerpValue)
            _SpeedDir = blend < 0 ? 1 : -1;

        if (_TimerTW.IsOver && (_TimerTW.Length == 0 || Maths.Approximately(_MatLerpValue, _MatDestinationLerp)))
            Finish();
        else
            SetLerpValue(_MatLerpValue);
    }
}
