/// <summary>Throws volleys of hammers for the boss, except while he jumps.</summary>
public sealed class HammerThrower : DynamicBehaviour
{
    public Gruntak Owner = null!;
    public GameObject HammerTemplate = null!;

    /// <summary>Degrees above the horizontal.</summary>
    public float Angle = 45;

    /// <summary>The length of a beat, in seconds.</summary>
    public float Interval = 1;

    /// <summary>Numbers of beats: with a throw, without, with, and so on.</summary>
    public int[] Pattern = [5, 2];
    public float MinHammerSpeed = 10;
    public float MaxHammerSpeed = 15;

    private TimeWatch _IntervalTW;
    private int _PatternIndex;
    private int _Counter;

    public void Throw() =>
        Hammer.Throw(HammerTemplate, Transform.Position, Owner.FaceDirectionX, Chance.Range(MinHammerSpeed, MaxHammerSpeed), Angle);

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || Player.Instance is { IsDead: true })
            return;

        if (!Owner.Enabled || Owner.IsDead || Owner.IsDieing || Owner.State == Gruntak.GruntakState.Jump)
            (_PatternIndex, _Counter) = (0, 0);
        else if (!_IntervalTW.IsEnabled)
            _IntervalTW.Begin(Interval);
        else if (_IntervalTW.IsOver)
            Beat();
    }

    private void Beat()
    {
        _IntervalTW.End();
        if (++_Counter >= Pattern[_PatternIndex])
            (_PatternIndex, _Counter) = ((_PatternIndex + 1) % Pattern.Length, 0);
        if (int.IsEvenInteger(_PatternIndex))
            Throw();
    }
}
