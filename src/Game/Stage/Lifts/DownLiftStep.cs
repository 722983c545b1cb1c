/// <summary>Moves only while the hero stands on it; with a negative speed it sinks.</summary>
public sealed class DownLiftStep : LiftStep
{
    /// <summary>Half its width.</summary>
    public float Size = 2;

    protected override void OnFrame()
    {
        if (!Global.IsGamePaused && HeroStandsWithin(Size))
            Transform.Y += Speed * Time.Delta;
    }
}
