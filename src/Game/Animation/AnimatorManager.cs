/// <summary>
/// Typed handles on an animator's parameters, and groups of its states. The owner calls <see cref="FixedUpdate"/> in every physics step
/// and <see cref="Update"/> in every frame.
/// </summary>
public class AnimatorManager
{
    private readonly bool[] _IsInTransitions;
    private readonly string[] _Layers;
    private readonly Dictionary<string, AnimatorParameter> _Parameters = [];
    /// <summary>
    /// Groups are stepped and updated in the order of their creation.
    /// </summary>
    private readonly List<StateGroup> _UpdateGroups = [];

    public AnimatorManager(Animator animator)
    {
        Animator = animator ?? throw new ArgumentNullException(paramName: null, "Animator is null");
        LayerStates = new AnimatorStateInfo[animator.LayerCount];
        _IsInTransitions = new bool[animator.LayerCount];
        _Layers = [.. Enumerable.Range(0, animator.LayerCount).Select(animator.GetLayerName)];
    }

    public Animator Animator { get; }

    /// <summary>Each layer's state at the last physics step.</summary>
    public AnimatorStateInfo[] LayerStates { get; }

    /// <summary>
    /// Unused checks the name before the handle is built, so a bad or repeated name throws and
    /// registers nothing. The same holds for the other three kinds.
    /// </summary>
    public BooleanParameter CreateBooleanParameter(string name) => Register(new BooleanParameter(Animator, Unused(name)));

    public IntegerParameter CreateIntegerParameter(string name) => Register(new IntegerParameter(Animator, Unused(name)));

    public FloatParameter CreateFloatParameter(string name) => Register(new FloatParameter(Animator, Unused(name)));

    public TriggerParameter CreateTriggerParameter(string name) => Register(new TriggerParameter(Animator, Unused(name)));

    /// <summary>
    /// Gives null when no handle was created under this name, even if the animator itself has such
    /// a parameter.
    /// </summary>
    public AnimatorParameter? GetParameters(string name) => _Parameters.GetValueOrDefault(name);

    public StateGroup CreateStateGroup(string name, int layerIndex, params ReadOnlySpan<string> stateNames)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Invalid group name");
        if (layerIndex < 0 || layerIndex >= _Layers.Length)
            throw new IndexOutOfRangeException("Invalid layerIndex");
        // Names must be unique across all layers, not just within one.
        if (_UpdateGroups.Exists(existing => existing.Name == name))
            throw new ArgumentException("Group name already exist");

        var group = new StateGroup(name, layerIndex, _Layers[layerIndex]);
        foreach (var stateName in stateNames)
            group.AddState(stateName);
        // Added only once every state is in, so a repeated or empty state name throws without
        // leaving a half-filled group behind.
        _UpdateGroups.Add(group);
        return group;
    }

    public void FixedUpdate()
    {
        // All layers are read before any group is stepped, so a handler raised by a group finds
        // every entry of LayerStates from this same step.
        for (var layer = 0; layer < _Layers.Length; layer++)
            (LayerStates[layer], _IsInTransitions[layer]) = (Animator.GetCurrentState(layer), Animator.IsInTransition(layer));
        // Handlers run inside this loop and must not create groups, since changing the list would
        // make the loop throw. The loop in Update has the same rule.
        foreach (var group in _UpdateGroups)
            group.Step(LayerStates[group.LayerIndex], _IsInTransitions[group.LayerIndex]);
    }

    public void Update()
    {
        // Whether a group is active was decided in the last FixedUpdate, so frames between two
        // physics steps repeat that answer.
        foreach (var group in _UpdateGroups)
            group.UpdateGroup();
    }

    public string GetActiveGroupNames(int layerIndex) =>
        string.Join(", ", _UpdateGroups.Where(group => group.IsActive && group.LayerIndex == layerIndex).Select(group => group.Name));

    /// <summary>
    /// Returns the name it has checked, so that the check can stand inside a constructor call.
    /// </summary>
    private string Unused(string name)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Invalid parameter name");
        return _Parameters.ContainsKey(name) ? throw new ArgumentException("parameter name already exist") : name;
    }

    private T Register<T>(T parameter)
        where T : AnimatorParameter
    {
        _Parameters.Add(parameter.Name, parameter);
        return parameter;
    }
}
