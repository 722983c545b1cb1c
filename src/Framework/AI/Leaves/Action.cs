namespace Tavren.Framework.AI;

/// <summary>A leaf that does work, over several frames if its handler answers <see cref="BehaviorResult.Running"/>.</summary>
public class Action(string name, ActionHandler? handler, Posture changePosture = Posture.Unknown) : Behavior(name, BehaviorType.Action)
{
    public event ActionResetEventHandler? Reset;

    /// <summary>The posture asked of the actor whenever an evaluation calls the handler.</summary>
    public Posture ChangePosture { get; set; } = changePosture;

    /// <summary>False during the first handler call of a run, true during the later ones.</summary>
    public bool IsBegined { get; private set; }

    public override bool IsLeaf => true;

    /// <summary>The handler has run between evaluations, so the next evaluation takes that result instead of calling it again.</summary>
    internal bool AlreadyUpdated { get; set; }

    public override void ResetBehavior(BehaviorTreeStatus status)
    {
        if (!IsAbandoned(status) || !status.RunningActions.Remove(this))
            return;
        OnReset();
        base.ResetBehavior(status);
    }

    internal void UpdateImmediately(BehaviorTreeStatus status)
    {
        try
        {
            Result = CallHandler(status);
            IsBegined = Result == BehaviorResult.Running;
            AlreadyUpdated = true;
        }
        catch (Exception error)
        {
            status.Exception = error;
            Result = BehaviorResult.Failure;
        }
    }

    internal void Interrupt()
    {
        if (Result == BehaviorResult.Running)
        {
            OnReset();
            Result = BehaviorResult.Failure;
        }
        IsBegined = false;
    }

    internal BehaviorResult Continue(BehaviorTreeStatus status) => Behave(status);

    protected override BehaviorResult Behave(BehaviorTreeStatus status)
    {
        var result = AlreadyUpdated ? Result : Run(status);
        AlreadyUpdated = false;
        IsBegined = result == BehaviorResult.Running;
        return result;
    }

    protected virtual void OnReset()
    {
        AlreadyUpdated = false;
        IsBegined = false;
        Reset?.Invoke(this);
    }

    private BehaviorResult Run(BehaviorTreeStatus status)
    {
        var result = CallHandler(status);
        status.ChangePosture(ChangePosture);
        if (result == BehaviorResult.Running)
            status.RunningActions.Add(this, status.Parameters);
        else
            status.RunningActions.Remove(this);
        return result;
    }

    private BehaviorResult CallHandler(BehaviorTreeStatus status) => handler?.Invoke(this, status.Parameters) ?? BehaviorResult.Failure;
}
