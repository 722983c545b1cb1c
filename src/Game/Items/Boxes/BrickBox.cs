/// <summary>A brick, which a small hero bumps and a big one breaks.</summary>
public sealed class BrickBox : QBox
{
    /// <summary>The debris, each piece with a <see cref="GravityMover"/>.</summary>
    public GameObject? BreakTemplate;

    public override bool Act()
    {
        var isBig = Player.Instance is { Size: not PlayerSize.Small };
        if (isBig && BreakTemplate is not null)
        {
            Break();
        }
        else if (!isBig && Mover is not null)
        {
            Mover.Go();
            CheckAbove();
        }

        return isBig;
    }

    private void Break()
    {
        CheckAbove();
        foreach (var piece in Effect.Spawn(BreakTemplate, SpawnPosition.Position)?.GetComponentsInChildren<GravityMover>() ?? [])
            piece.Move();
        SaveGameManager.AddScore(ScoreValues.BrickBox);
        DestroySelf();
    }
}
