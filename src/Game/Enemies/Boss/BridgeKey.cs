/// <summary>The key beyond the boss's bridge. The hero uses it by standing at it, and that starts the ending.</summary>
public sealed class BridgeKey : DynamicBehaviour
{
    private const float VerticalReach = 1;

    /// <summary>What is switched off when the key is used.</summary>
    public GameObject? Lamp;

    /// <summary>How near in x the hero must stand.</summary>
    public float Size = 0.5f;

    private bool _Acted;

    private bool IsHeroOnKey => Player.Instance is { IsGrounded: true, Transform: var hero }
        && MathF.Abs(hero.X - Transform.X) <= Size && MathF.Abs(hero.Y - Transform.Y) < VerticalReach;

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || _Acted || !IsHeroOnKey)
            return;

        EndCastleCutscene.Instance?.Play();
        Lamp?.SetActive(false);
        GetComponent<Collider>()?.Enabled = false;
        _Acted = true;
        Enabled = false;
    }
}
