using Clock = Tavren.Platform.Time;

/// <summary>The level clock. It also ends the level: with a replay after a death, or by turning the time left into points.</summary>
[OneInstance]
public sealed partial class GameTimer : DynamicBehaviour
{
    private const int UnitsPerSecond = 2;
    private const int MostFireworks = 6;
    private const float FireworksHeadStart = 1;
    private const float CountTime = 3;
    private const float TimePerFirework = 0.8f;

    /// <summary>Seconds for the level.</summary>
    public float Time = 150;

    /// <summary>The seconds left at which the music starts to hurry.</summary>
    public float HarryupTimeLeft = 30;

    /// <summary>Seconds from entering the castle to the count.</summary>
    public float AddDelay = 2;
    public float ReplayDelay = 2.5f;

    /// <summary>Seconds in which the time left is counted into points.</summary>
    public float AddTime = 1.2f;

    private TimeWatch _TimeTW;
    private TimeWatch _AddDelayTW;
    private TimeWatch _AddTW;
    private TimeWatch _ReplayDelayTW;
    private bool _TimerEnable;
    private bool _AddLeft;
    private int _AddTimeLeft;
    private bool _IsPaused;
    private float _PauseTimeLeft;
    private int _FireworksCount;

    /// <summary>The time that is shown, in half seconds.</summary>
    public int TimeLeft { get; private set; }

    /// <summary>Time is short, and every room plays its fast theme.</summary>
    public bool Harry { get; private set; }

    /// <summary>The flag pole has been reached.</summary>
    public bool Flag { get; private set; }

    private float SecondsLeft => _IsPaused ? _PauseTimeLeft : _TimeTW.TimeLeft;

    public void Pause()
    {
        _PauseTimeLeft = SecondsLeft;
        _IsPaused = true;
        _TimeTW.End();
    }

    public void Resume()
    {
        if (_IsPaused && _TimerEnable)
            _TimeTW.Begin(_PauseTimeLeft);
        _IsPaused = false;
    }

    public void PlayerDead()
    {
        MusicPlayer.Instance?.PlayDead();
        SaveGameManager.GetLife();
        StopCounting();
        _ReplayDelayTW.Begin(ReplayDelay);
    }

    public void PlayerCacheFlag()
    {
        MusicPlayer.Instance?.PlayFlag();
        StopCounting();
        Flag = true;
    }

    /// <summary>Starts the count in the castle. An odd time earns as many fireworks as its last digit says.</summary>
    public void AddLeftToScore()
    {
        _FireworksCount = int.IsOddInteger(TimeLeft) ? Math.Min(TimeLeft % 10, MostFireworks) : 0;
        StopCounting();
        _AddLeft = true;
        _AddTimeLeft = TimeLeft;
        _AddDelayTW.Begin(_FireworksCount > 0 ? AddDelay - FireworksHeadStart : AddDelay);
    }

    public void UpdateTimeLeft() => TimeLeft = (int)(SecondsLeft * UnitsPerSecond);

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        _TimeTW.Begin(Time);
        _TimerEnable = true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdateTimeLeft();
        MusicPlayer.Instance?.PlayMusic(delay: true);
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || _IsPaused)
            return;

        if (_TimeTW.IsEnabledAndOver)
        {
            _TimeTW.End();
            Player.Instance?.Kill(animatedDead: true);
        }

        if (_TimerEnable)
            CountDown();
        else if (_ReplayDelayTW.IsEnabled)
            ReplayWhenDue();
        else if (_AddLeft)
            CountIntoScore();
    }

    private void StopCounting()
    {
        _TimerEnable = false;
        _TimeTW.End();
    }

    private void CountDown()
    {
        UpdateTimeLeft();
        if (Harry || SecondsLeft >= HarryupTimeLeft)
            return;

        Harry = true;
        MusicPlayer.Instance?.PlayHarryUp();
    }

    private void ReplayWhenDue()
    {
        if (!_ReplayDelayTW.IsOver)
            return;

        _ReplayDelayTW.End();
        LevelLoader.Instance?.LoadLevel(SaveGameManager.Lifes > 0 ? Scenes.ActiveName : LevelLoader.GameOver);
    }

    private void CountIntoScore()
    {
        if (_AddDelayTW.IsEnabledAndOver)
        {
            _AddDelayTW.End();
            PlayerSounds.PlayScoreAll();
            _AddTW.Begin(CountTime);
        }
        else if (!_AddDelayTW.IsEnabled && TimeLeft > 0)
        {
            var units = Math.Clamp((int)(Clock.Delta * _AddTimeLeft / AddTime), 1, TimeLeft);
            TimeLeft -= units;
            SaveGameManager.AddScore(units * ScoreValues.Second);
        }
        else if (_AddTW.IsEnabledAndOver)
        {
            FinishCount();
        }
    }

    private void FinishCount()
    {
        if (_FireworksCount > 0 && Lighting.Instance is { } lighting)
        {
            lighting.DoLighting(_FireworksCount);
            _AddTW.Begin(_FireworksCount * TimePerFirework);
            _FireworksCount = 0;
            return;
        }

        _AddTW.End();
        _AddLeft = false;
        LevelLoader.Instance?.LoadNextLevel();
    }
}
