/*
 * Takes the key before the child's first step, holds it across evaluations while the child is
 * Running, and gives it back when the child finishes or its run is abandoned.
 */
namespace Tavren.Framework.AI;

/// <summary>A decorator that must hold a shared key for as long as its child runs.</summary>
public class AccessLimitDecorator(string name, ConditionHandler? handler, AccessKey accessKey) : Decorator(name, handler)
{
    private bool _Lock;

    public AccessKey AccessKey { get; } = accessKey ?? throw new ArgumentNullException(null, "Accesskey is null.");

    public override DecoratorType DecoratorType => DecoratorType.AccessLimit;

    public override void ResetBehavior(BehaviorTreeStatus status)
    {
        // Must precede the base call, which sets Result to Failure and so makes IsAbandoned false.
        if (IsAbandoned(status))
            Release();
        base.ResetBehavior(status);
    }

    protected override BehaviorResult TraceChild(BehaviorTreeStatus status)
    {
        // A key already held is not locked again, otherwise a counter key would count this holder
        // twice.
        _Lock = _Lock || AccessKey.Lock();
        if (!_Lock)
            return BehaviorResult.Failure;

        var result = base.TraceChild(status);
        if (result != BehaviorResult.Running)
            Release();
        return result;
    }

    private void Release()
    {
        if (_Lock)
            AccessKey.Unlock();
        _Lock = false;
    }
}
