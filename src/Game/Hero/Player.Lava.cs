// His fall into the boss's lava.
public sealed partial class Player
{
    private const float LavaSplashHeight = 0.2f;

    /// <summary>Within this height of the lava a dead hero goes back to his plane, to sink behind its surface.</summary>
    private const float LavaSinkingHeight = 2;

    private bool _LavaSplash;

    private void MeetLava()
    {
        if (_LavaSplash || Lava.Instance is not { } lava || Gruntak.Instance is not { } boss)
            return;

        if (IsDead && Transform.Y < boss.LavaHeight + LavaSinkingHeight)
            Transform.Z = 0;

        _LavaSplash = Transform.Y < boss.LavaHeight + LavaSplashHeight;
        if (_LavaSplash)
            boss.SplashLava(lava, Transform.Position);
    }
}
