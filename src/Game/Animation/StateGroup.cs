/// <summary>A named set of states of one animator layer, which is relevant while the layer is in one of them.</summary>
public sealed class StateGroup(string name, int layerIndex, string layerName)
{
    /// <summary>Whether the group is active only outside transitions.</summary>
    public bool OnlyUpdateInRelevantNoTransition;

    private readonly HashSet<int> _NameMeshs = [];

    public event EventHandler? BecameRelevant;
    public event EventHandler? BecameRelevantNoTransition;
    public event EventHandler? CeaseRelevant;

    /// <summary>Raised every frame while the group is active.</summary>
    public event EventHandler? Update;

    public string Name { get; } = name;
    public int LayerIndex { get; } = layerIndex;

    /// <summary>Never becomes true during a transition, but stays true through the one that leads away.</summary>
    public bool IsRelevant { get; private set; }
    public bool IsRelevantNoTransition { get; private set; }
    public bool IsActive { get; private set; }

    public void AddState(string stateName) => Add(Hash(layerName, stateName));

    /// <summary>Adds a state of a nested machine, which an animator names "Machine.State".</summary>
    public void AddState(string stateName, string subStateMachineName) => Add(NestedHash(stateName, subStateMachineName));

    public bool RemoveState(string stateName) => _NameMeshs.Remove(Hash(layerName, stateName));

    public bool RemoveState(string stateName, string subStateMachineName) => _NameMeshs.Remove(NestedHash(stateName, subStateMachineName));

    public void UpdateGroup()
    {
        if (IsActive)
            Update?.Invoke(this, EventArgs.Empty);
    }

    internal void Step(AnimatorStateInfo state, bool isInTransition)
    {
        var (wasRelevant, wasSettled) = (IsRelevant, IsRelevantNoTransition);
        IsRelevant = (wasRelevant || !isInTransition) && _NameMeshs.Contains(state.FullPathHash);
        IsRelevantNoTransition = IsRelevant && !isInTransition;
        if (wasRelevant != IsRelevant)
            (IsRelevant ? BecameRelevant : CeaseRelevant)?.Invoke(this, EventArgs.Empty);
        if (IsRelevantNoTransition && !wasSettled)
            BecameRelevantNoTransition?.Invoke(this, EventArgs.Empty);
        IsActive = OnlyUpdateInRelevantNoTransition ? IsRelevantNoTransition : IsRelevant;
    }

    private static int Hash(string owner, string stateName) =>
        string.IsNullOrEmpty(stateName) ? throw new ArgumentException("Invalid state name") : Animator.Hash($"{owner}.{stateName}");

    private int NestedHash(string stateName, string subStateMachineName)
    {
        var hash = Hash($"{layerName}.{subStateMachineName}", stateName);
        return string.IsNullOrEmpty(subStateMachineName) ? throw new ArgumentException("Invalid Sub-State Machine name") : hash;
    }

    private void Add(int hash)
    {
        if (!_NameMeshs.Add(hash))
            throw new ArgumentException("State name already exist");
    }
}
