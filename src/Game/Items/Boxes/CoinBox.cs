/// <summary>Gives a coin for each strike, until it is empty or the time that started with the first strike has run out.</summary>
public sealed class CoinBox : QBox
{
    private const float StrikeInterval = 0.2f;
    private const float TimePerCoin = 0.5f;
    private const float ScoreLabelLift = 0.5f;

    public int CointCount = 10;

    /// <summary>The coin that hops out.</summary>
    public GameObject? CoinTemplate;

    /// <summary>The picture of the spent box.</summary>
    public Texture? DeactiveMat;

    private TimeWatch _TimerTW;
    private TimeWatch _StepTW;

    public override bool Act()
    {
        if (!_StepTW.IsOver || CointCount <= 0)
            return false;

        if (!_TimerTW.IsEnabled)
            _TimerTW.Begin((CointCount + 1) * TimePerCoin);
        _StepTW.Begin(StrikeInterval);
        CointCount = _TimerTW.IsOver ? 0 : CointCount - 1;
        if (CointCount == 0)
            ShowSpent(DeactiveMat);

        Mover?.Go();
        Effect.Spawn(CoinTemplate, SpawnPosition.Position + Vector3.Back, Quaternion.Identity);
        CheckAbove();
        SaveGameManager.AddCoin(1);
        ScoreHud.ShowScore(SpawnPosition.Position, ScoreValues.Coin, ScoreLabelLift);
        return true;
    }
}
