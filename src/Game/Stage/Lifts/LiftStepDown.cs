/// <summary>A step of an underwater <see cref="Lift"/>, whose wake drags a swimmer along.</summary>
public sealed class LiftStepDown : LiftStep
{
    private const float WakeAbove = 2;
    private const float WakeBelow = 0.5f;

    /// <summary>Half the width of its wake.</summary>
    public float Size = 1.5f;

    /// <summary>Null until its first frame after each activation, since the lift has just put it at the other end.</summary>
    private float? _PreY;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _PreY = null;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (Player.Instance is { Swim: true } player && IsInWake(player))
            player.PullDown += Vector3.Up * (Transform.Y - _PreY ?? 0);
        _PreY = Transform.Y;
    }

    private bool IsInWake(Player player)
    {
        var head = player.Transform.Y + player.Height - Transform.Y;
        return MathF.Abs(player.Transform.X - Transform.X) <= Size && head is > -WakeBelow and < WakeAbove;
    }
}
