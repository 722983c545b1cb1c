namespace Tavren.Platform;

/// <summary>
/// Runs state machines that pose a rig and child objects and send clip events to its own object. It is game logic: it runs out of view
/// too. Deactivating its object sends every layer back to its first state.
/// </summary>
public sealed partial class Animator : Component
{
    /// <summary>At 0 it is frozen.</summary>
    public float Speed = 1;

    private LayerPlayer[] _Layers = [];
    private PoseGoal[]? _Goals;
    private ChannelBinding[]? _Bindings;
    private ChannelBinding[] _JointBindings = [];

    [Authored]
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            _Parameters = new float[value?.Parameters.Count ?? 0];
            _Layers = value is null ? [] : [.. value.Layers.Select(layer => new LayerPlayer(layer, value, _Parameters))];
            (_Bindings, _JointBindings) = (null, []);
        }
    }

    public Gaze Gaze { get; set; }

    public int LayerCount => _Layers.Length;

    /// <summary>The number that stands for a parameter's or a state's name (FNV-1a, the same in every run).</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619;
        return (int)hash;
    }

    public string GetLayerName(int layer) => _Layers[layer].Layer.Name;

    public float GetLayerWeight(int layer) => _Layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => _Layers[layer].Weight = weight;

    public AnimatorStateInfo GetCurrentState(int layer = 0) => _Layers[layer].Current;

    /// <summary>The state that a transition leads to; the default outside transitions.</summary>
    public AnimatorStateInfo GetNextState(int layer = 0) => _Layers[layer].Next;

    public bool IsInTransition(int layer = 0) => _Layers[layer].IsInTransition;

    /// <param name="state">Its name, with or without its layer's.</param>
    /// <param name="seconds">The length of the blend.</param>
    /// <param name="layer">-1 for the first layer that has the state.</param>
    /// <param name="normalizedTime">Where in its clip the state starts.</param>
    public void CrossFade(string state, float seconds, int layer = -1, float normalizedTime = 0)
    {
        if (!TryCrossFade(state, seconds, layer, normalizedTime))
            Log.Error($"{this} has no state '{state}'.");
    }

    /// <summary>As <see cref="CrossFade"/>, for callers to whom a missing state or layer is no fault.</summary>
    /// <returns>Whether the state was found.</returns>
    public bool TryCrossFade(string state, float seconds, int layer = -1, float normalizedTime = 0)
    {
        if (layer >= _Layers.Length)
            return false;

        var hash = Hash(state);
        foreach (var player in layer < 0 ? _Layers : _Layers.AsSpan(layer, 1))
        {
            foreach (var candidate in player.Layer.States)
            {
                if (candidate.NameHash != hash && candidate.FullPathHash != hash)
                    continue;

                player.FadeTo(candidate, seconds, normalizedTime);
                return true;
            }
        }

        return false;
    }

    /// <summary>Lets some seconds pass for this animator alone, as a frame does.</summary>
    public void Advance(float seconds)
    {
        var deltaTime = seconds * Speed;
        if (Controller is null || deltaTime == 0)
            return;

        _Bindings ??= Bind(Controller);
        for (var i = 0; i < _Layers.Length && IsRunning; i++)
            _Layers[i].Advance(deltaTime, GameObject);
        Apply(_Bindings);
    }

    public PoseGoal GetGoal(Limb limb) => (_Goals ??= [.. Enum.GetValues<Limb>().Select(_ => new PoseGoal())])[(int)limb];

    internal override void Attach()
    {
        // Shown at once in its first pose, so that what emerges from hiding does not flash at rest for a frame.
        if (Controller is not null)
            Apply(_Bindings ??= Bind(Controller));
    }

    internal override void Detach()
    {
        if (GameObject.ActiveInHierarchy)
            return;

        foreach (var layer in _Layers)
            layer.Reset();
        ResetTriggers();
    }

    internal override void OnAnimate()
    {
        Advance(Time.Delta);
        for (var i = 0; i < GameObject.Components.Count && IsRunning; i++)
        {
            if ((GameObject.Components[i].HookMask & Hooks.PoseSolveBit) != 0)
                GameObject.Components[i].RunIfEnabled(static component => component.OnPoseSolve(0));
        }
    }

    private void Apply(ChannelBinding[] bindings)
    {
        foreach (var (channel, rest, write) in bindings)
        {
            var value = rest;
            foreach (var layer in _Layers)
                value = layer.Sample(channel, value);
            write(value);
        }
    }

    private ChannelBinding[] Bind(AnimatorController controller)
    {
        var bindings = ChannelBinding.Bind(controller, GameObject, _Parameters).ToLookup(binding => binding.IsJoint);
        _JointBindings = [.. bindings[true]];
        if (_JointBindings.Length > 0)
            GetComponentInChildren<RigRenderer>(includeInactive: true)!.Poser = () => Apply(_JointBindings);
        return [.. bindings[false]];
    }
}
