namespace Tavren;

/// <summary>The two ways in which a service stays the only one of its kind.</summary>
internal static class Singleton
{
    /// <summary>The first survives scene loads; a later one destroys its object.</summary>
    /// <returns>Whether the newcomer is the first.</returns>
    public static bool Claim(Component newcomer, Component? holder)
    {
        if (holder is null)
            newcomer.GameObject.SurviveSceneLoads();
        else
            newcomer.GameObject.Destroy();
        return holder is null;
    }

    /// <summary>As <see cref="Claim"/> at the root of the scene. An object further down belongs to its parent, and is left alone.</summary>
    public static bool ClaimAtRoot(Component newcomer, Component? holder) =>
        newcomer.Transform.Parent is null ? Claim(newcomer, holder) : holder is null;
}
