/// <summary>
/// Stops the game's time for as long as any effect on its object holds it, then restores the speed from before the first.
/// </summary>
internal sealed class TimeFreeze : Component
{
    private readonly HashSet<Component> _Holders = [];
    private float _SavedTimeScale;

    public static void Hold(Component effect)
    {
        var freeze = effect.GetComponent<TimeFreeze>() ?? effect.GameObject.AddComponent<TimeFreeze>();
        if (freeze._Holders.Count == 0)
            freeze._SavedTimeScale = Time.Scale;
        freeze._Holders.Add(effect);
        Time.Scale = 0;
    }

    /// <summary>Does nothing for an effect that holds no freeze.</summary>
    public static void Release(Component effect)
    {
        if (effect.GetComponent<TimeFreeze>() is { } freeze && freeze._Holders.Remove(effect) && freeze._Holders.Count == 0)
            Time.Scale = freeze._SavedTimeScale;
    }
}
