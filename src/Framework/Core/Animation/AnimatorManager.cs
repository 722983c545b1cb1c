/*
 * Ties the parameters and state groups to the life of the behaviour. GetReferences must find the
 * animator before OnCreated sizes the layer arrays and calls CreateParameters and CreateStates,
 * where derived classes set up theirs. Each physics step then samples the layers and lets the
 * groups observe them, and each frame raises the events that the groups have gathered.
 */
namespace Tavren.Framework;

/// <summary>
/// Wraps its object's animator in typed parameters, and in groups of states that report when they start and stop playing.
/// </summary>
public partial class AnimatorManager : DynamicBehaviour
{
    private readonly Dictionary<string, AnimatorParameter> _Parameters = [];
    private readonly List<AnimatorStateGroup> _StateGroups = [];
    /// <summary>
    /// Has one entry per layer, like the two state arrays, and is filled together with them.
    /// </summary>
    private bool[] _IsInTransitions = [];

    public Animator Animator { get; private set; } = null!;

    /// <summary>Each layer's state at the last physics step.</summary>
    public AnimatorStateInfo[] CurrentLayerStates { get; private set; } = [];

    /// <summary>The state that each layer was changing to at the last physics step.</summary>
    public AnimatorStateInfo[] NextLayerStates { get; private set; } = [];

    public BooleanParameter CreateBooleanParameter(string name) => Register(new BooleanParameter(this, name));
    public IntegerParameter CreateIntegerParameter(string name) => Register(new IntegerParameter(this, name));
    public FloatParameter CreateFloatParameter(string name) => Register(new FloatParameter(this, name));
    public TriggerParameter CreateTriggerParameter(string name) => Register(new TriggerParameter(this, name));

    /// <summary>
    /// Gives null for a name that was not registered.
    /// </summary>
    public AnimatorParameter? GetParameters(string name) => _Parameters.GetValueOrDefault(name);

    public AnimatorStateGroup CreateStateGroup(string name, int layerIndex)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Invalid group name");
        // With two layers, 0 and 1 pass and 2 throws. The index is later used on the layer arrays
        // without another check.
        if (layerIndex < 0 || layerIndex >= Animator.LayerCount)
            throw new IndexOutOfRangeException("Invalid layerIndex");
        // Group names are unique across the whole manager, so two layers cannot both have a group
        // of the same name.
        if (_StateGroups.Exists(group => group.Name == name))
            throw new ArgumentException("Group name already exist");

        _StateGroups.Add(new AnimatorStateGroup(name, layerIndex, Animator.GetLayerName(layerIndex)));
        return _StateGroups[^1];
    }

    /// <summary>
    /// Reflects the last physics step, and gives an empty text when no group of the layer is
    /// relevant.
    /// </summary>
    public string GetActiveGroupNames(int layerIndex) =>
        string.Join(", ", _StateGroups.Where(group => group.LayerIndex == layerIndex && group.IsRelevant).Select(group => group.Name));

    protected override void GetReferences()
    {
        base.GetReferences();
        Animator = GetComponent<Animator>() ?? throw new ArgumentNullException(null, "Animator is null");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CurrentLayerStates = new AnimatorStateInfo[Animator.LayerCount];
        NextLayerStates = new AnimatorStateInfo[Animator.LayerCount];
        _IsInTransitions = new bool[Animator.LayerCount];
        // The hooks come last, so that overrides can already use the animator and the layer
        // arrays. Parameters exist before states are created.
        CreateParameters();
        CreateStates();
    }

    protected override void OnPhysicsStep()
    {
        for (var layer = 0; layer < _IsInTransitions.Length; layer++)
        {
            CurrentLayerStates[layer] = Animator.GetCurrentState(layer);
            NextLayerStates[layer] = Animator.GetNextState(layer);
            _IsInTransitions[layer] = Animator.IsInTransition(layer);
        }

        // Runs after all layers are sampled. A layer in transition counts by its destination: on
        // the way from Idle to Jump, a group with only Idle stops being relevant at the first step
        // that sees the transition, and one with Jump starts.
        foreach (var group in _StateGroups)
            group.Observe((_IsInTransitions[group.LayerIndex] ? NextLayerStates : CurrentLayerStates)[group.LayerIndex]);
    }

    protected override void OnFrame()
    {
        // Counts by index because a handler may create a group meanwhile, which would make a
        // foreach over the list throw. The new group is still reached in this pass.
        for (var i = 0; i < _StateGroups.Count; i++)
            _StateGroups[i].RaiseEvents();
        base.OnFrame();
    }

    protected virtual void CreateParameters()
    {
    }

    protected virtual void CreateStates()
    {
    }

    /// <summary>
    /// All kinds share one set of names, so a float and a trigger cannot both be called Speed. The
    /// first one registered stays when a second throws.
    /// </summary>
    private T Register<T>(T parameter) where T : AnimatorParameter =>
        _Parameters.TryAdd(parameter.Name, parameter) ? parameter : throw new ArgumentException("parameter name already exist");
}
