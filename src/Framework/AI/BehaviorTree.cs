namespace Tavren.Framework.AI;

/// <summary>
/// Drives an actor. Its owner calls <see cref="Update"/> every frame; the current state is evaluated at an interval,
/// and in between only the actions in progress run.
/// </summary>
public abstract class BehaviorTree : IBehaviorTree
{
    private readonly List<Action> _FinishedActions = [];
    private readonly Dictionary<string, BehaviorTreeState> _States;
    private BehaviorTreeState? _NextState;
    private double _LastUpdateTime;
    private bool _Reset = true;

    /// <summary>Builds the tree, so whatever <see cref="CreateTree"/> needs must be set by initialisers or a primary constructor.</summary>
    protected BehaviorTree()
    {
        States = CreateTree() is { Length: > 0 } states
            ? states
            : throw new InvalidProgramException("You must provide at least one valid state");
        _States = States.ToDictionary(state => state.Name);
        Status = new BehaviorTreeStatus(this);
        ChangeState(DefaultState);
        Initialize();
    }

    public event ChangeStateEventHandler? StateChanged;
    public event EventHandler? Updated;

    /// <summary>Seconds of game time between full evaluations; 0 or less evaluates at every update.</summary>
    public float UpdateTimeInterval { get; set; } = 0.2f;

    /// <summary>Run the actions in progress at every update, not only in the full evaluations.</summary>
    public bool ContinuousUpdate { get; set; } = true;

    public BehaviorTreeState[] States { get; }

    /// <summary>Null until the first evaluation.</summary>
    public BehaviorTreeState? CurrentState { get; private set; }

    public BehaviorTreeStatus Status { get; }
    public object? UserData { get; set; }

    public abstract string DefaultState { get; }

    private bool IsEvaluationDue => UpdateTimeInterval <= 0 || _NextState is not null || Time.Now >= _LastUpdateTime + UpdateTimeInterval;

    /// <summary>Asks for a switch at the start of the next evaluation. The first request since the last evaluation wins.</summary>
    public void ChangeState(string destinationState)
    {
        if (string.IsNullOrEmpty(destinationState))
            throw new ArgumentException("Invalid state");
        if (CurrentState?.Name == destinationState || _NextState is not null)
            return;

        _NextState = _States.GetValueOrDefault(destinationState) ?? throw new ArgumentException("Invalid state");
        Status.Interrupt();
    }

    public void Update()
    {
        Status.Exception = null;
        if (!IsEvaluationDue)
        {
            if (ContinuousUpdate)
                RunActionsInProgress();
            if (_FinishedActions.Count == 0)
                return;
        }

        ForceUpdate();
        ForgetFinishedActions();
    }

    /// <summary>Evaluates the current state now, whatever the interval.</summary>
    public void ForceUpdate()
    {
        _Reset = false;
        _LastUpdateTime = Time.Now;
        if (_NextState is not null && _NextState != CurrentState)
            Enter(_NextState);
        _NextState = null;

        var state = CurrentState!;
        Status.Begin();
        state.Execute(Status);
        if (Status.Exception is not null)
            Log.Exception(Status.Exception);
        state.ResetBehavior(Status);
        OnUpdated();
    }

    /// <summary>Breaks off whatever is running and starts over in the default state.</summary>
    public void Reset()
    {
        if (_Reset)
            return;

        ResetCurrentState();
        _Reset = true;
        _NextState = null;
        ChangeState(DefaultState);
    }

    protected abstract BehaviorTreeState[] CreateTree();

    /// <summary>The last step of construction.</summary>
    protected virtual void Initialize()
    {
    }

    protected virtual void OnStateChanged(string preState, string newState) =>
        StateChanged?.Invoke(this, new ChangeStateEventArgs(preState, newState));

    protected virtual void OnUpdated() => Updated?.Invoke(this, EventArgs.Empty);

    private void RunActionsInProgress()
    {
        for (var i = 0; i < Status.RunningActions.Count; i++)
        {
            (var action, Status.Parameters) = Status.RunningActions[i];
            action.UpdateImmediately(Status);
            if (action.Result != BehaviorResult.Running)
                _FinishedActions.Add(action);
        }
    }

    private void ForgetFinishedActions()
    {
        foreach (var action in _FinishedActions)
        {
            if (action.Result != BehaviorResult.Running)
                Status.RunningActions.Remove(action);
            action.AlreadyUpdated = false;
        }
        _FinishedActions.Clear();
    }

    private void Enter(BehaviorTreeState state)
    {
        for (var i = 0; i < Status.RunningActions.Count; i++)
            Status.RunningActions[i].Action.Interrupt();
        Status.RunningActions.Clear();

        var previous = CurrentState?.Name ?? "";
        if (CurrentState is not null)
            ResetCurrentState();
        CurrentState = state;
        OnStateChanged(previous, state.Name);
    }

    // Under a fresh update id every running node counts as passed over.
    private void ResetCurrentState()
    {
        Status.Begin();
        CurrentState?.ResetBehavior(Status);
    }
}
