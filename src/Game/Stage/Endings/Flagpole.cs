/// <summary>The pole at the end of a level, which pays by the height at which the hero grabs it.</summary>
[OneInstance]
public sealed partial class Flagpole : DynamicBehaviour
{
    private const float LabelOffset = 1.75f;
    private const float LabelShortfall = 0.5f;

    private static readonly int[] _ScoreValues = [100, 400, 800, 1000, 2000, 5000];

    /// <summary>The share of the pole's height from which each score but the first is paid.</summary>
    private static readonly float[] _PercentValues = [0.4f, 0.6f, 0.7f, 0.85f, 0.95f];

    /// <summary>The speed at which the hero slides down and the score rises.</summary>
    public float Speed = 2;

    /// <summary>Seconds for which the hero stays on the pole, at the least.</summary>
    public float DownTime = 2;
    public Animator? FlagAnimator;
    public Transform FlagButtom = null!;

    /// <summary>The hero's lowest place on the pole.</summary>
    public Transform PlayerButtom = null!;
    public Transform Top = null!;

    private TimeWatch _DownTW;

    public bool IsGoingDown => !_DownTW.IsOver;

    /// <summary>The hero has grabbed the pole at a world height.</summary>
    public void GoDown(float y)
    {
        _DownTW.Begin(DownTime);
        var height = Top.Y - PlayerButtom.Y;
        var score = _ScoreValues[_PercentValues.Count(share => y - PlayerButtom.Y >= height * share)];
        SaveGameManager.AddScore(score);
        ScoreHud.ShowScore(FlagButtom.Position + Vector3.Right * LabelOffset, height - LabelShortfall, score, Speed);
        FlagAnimator?.SetTrigger("Down");
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }
}
