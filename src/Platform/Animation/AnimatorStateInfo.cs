namespace Tavren.Platform;

/// <summary>A layer's state at one moment.</summary>
/// <param name="FullPathHash">The hash of "Layer.State".</param>
/// <param name="NameHash">The hash of the state's name alone.</param>
/// <param name="NormalizedTime">How many times over its clip has played.</param>
public readonly record struct AnimatorStateInfo(int FullPathHash, int NameHash, float NormalizedTime)
{
    /// <summary>Accepts the name with or without its layer's.</summary>
    public bool IsName(string name) => Animator.Hash(name) is var hash && (hash == FullPathHash || hash == NameHash);
}
