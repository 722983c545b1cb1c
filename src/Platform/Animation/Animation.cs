namespace Tavren.Platform;

/// <summary>Plays clips by name and blends them by weight, for code that wants no state machine.</summary>
public sealed class Animation : Component
{
    private readonly OrderedDictionary<string, AnimationState> _States = [];
    private readonly List<AnimationState> _Playing = [];
    private ChannelBinding[]? _Bindings;

    /// <summary>An animator file, of which only the clips are used.</summary>
    [Authored]
    public AnimatorController? Clips
    {
        get;
        set
        {
            (field, _Bindings) = (value, null);
            _States.Clear();
            foreach (var (name, clip) in value?.Clips ?? [])
                _States[name] = new AnimationState(clip);
        }
    }

    public AnimationState? this[string? clip] => clip is null ? null : _States.GetValueOrDefault(clip);

    /// <summary>A clip that was not playing starts from its beginning.</summary>
    public void CrossFade(string clip, float seconds, PlayMode mode = PlayMode.StopSameLayer)
    {
        if (this[clip] is not { } chosen)
        {
            Log.Error($"{this} has no clip '{clip}'.");
            return;
        }

        if (!chosen.IsPlaying)
            chosen.Time = 0;
        foreach (var (_, state) in _States)
        {
            if (state == chosen || mode == PlayMode.StopAll || state.Layer == chosen.Layer)
                state.FadeTo(state == chosen ? 1 : 0, seconds);
        }
    }

    /// <summary>Poses the object for the clips' present times and weights.</summary>
    public void Sample()
    {
        if (Clips is null)
            return;

        _Playing.Clear();
        foreach (var (_, state) in _States)
        {
            if (state.Weight > 0)
                _Playing.Add(state);
        }

        _Playing.Sort(static (a, b) => a.Layer.CompareTo(b.Layer));
        foreach (var (channel, rest, write) in _Bindings ??= [.. ChannelBinding.Bind(Clips, GameObject, parameters: null)])
            write(Blend(channel, rest));
    }

    internal override void OnAnimate()
    {
        var isPlaying = false;
        foreach (var (_, state) in _States)
        {
            if (!state.IsPlaying)
                continue;

            isPlaying = true;
            state.Advance(Time.Delta);
        }

        if (isPlaying)
            Sample();
    }

    /// <summary>The clips of a layer are averaged by weight, and that covers the layers below by their weights' sum.</summary>
    private float Blend(int index, float value)
    {
        var channel = Clips!.Channels[index];
        var (mean, total, added) = (0f, 0f, 0f);
        for (var i = 0; i < _Playing.Count; i++)
        {
            var state = _Playing[i];
            if (state.Sample(index) is { } sample && state.BlendMode == AnimationBlendMode.Additive)
                added += (sample - state.Clip.Tracks[index].Evaluate(0)) * state.Weight;
            else if (state.Sample(index) is { } pose)
                mean = channel.Blend(mean, pose, state.Weight / (total += state.Weight));

            if (i + 1 == _Playing.Count || _Playing[i + 1].Layer != state.Layer)
                (value, total) = (channel.Blend(value, mean, total), 0);
        }

        return value + added;
    }
}
