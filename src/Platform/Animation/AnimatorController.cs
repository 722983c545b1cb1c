namespace Tavren.Platform;

/// <summary>The parameters, state machines and clips that animators of one kind share, read from the folder "animators".</summary>
public sealed class AnimatorController : Asset, ILoadable<AnimatorController>
{
    internal List<AnimatorParameterInfo> Parameters { get; } = [];

    internal List<AnimatorLayer> Layers { get; } = [];

    internal Dictionary<string, AnimationClip> Clips { get; } = [];

    /// <summary>Everything that any clip keys; clips refer to these by index.</summary>
    internal List<Channel> Channels { get; } = [];

    /// <summary>The pictures that clips switch to; their curves hold indices into this.</summary>
    internal List<Texture> Pictures { get; } = [];

    public static AnimatorController? Load(ContentLibrary content, string name) =>
        content.Folder.Read($"animators/{name}") is { } document ? new AnimatorReader(content).Read(document) : null;

    internal int IndexOfParameter(int hash)
    {
        for (var i = 0; i < Parameters.Count; i++)
        {
            if (Parameters[i].Hash == hash)
                return i;
        }

        return -1;
    }
}

internal sealed record AnimatorParameterInfo(int Hash, AnimatorParameterKind Kind);
