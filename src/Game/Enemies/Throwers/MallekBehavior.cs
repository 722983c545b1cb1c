/*
 * Decides when the Mallek given to it walks, throws and hops, through a behaviour tree of named
 * states. Mallek calls Update from its frame step while he can act, and moves the body itself in
 * its physics step. From Default the tree goes to a walk or a jump, and each of those leads back
 * to Default. It acts on him through SpeedDirection and his throw and hop methods, then polls
 * IsThrowing, IsJumping and IsGrounded to learn when a step is done.
 */
using Tavren.Framework.AI;
using Action = Tavren.Framework.AI.Action;

/// <summary>The hammer thrower's mind: short walks that mostly end in a throw, and now and then a hop to another floor.</summary>
public sealed class MallekBehavior(Mallek controller) : BehaviorTree
{
    private const float ShortestWalk = 0.5f;
    private const float LongestWalk = 1;
    private const float SharedFloorPatience = 1;
    private const int ThrowsInARow = 2;

    private TimeWatch _WaitTW;
    private TimeWatch _FoceJumpTW;
    private int _ThrowCounter;

    public Mallek Controller { get; } = controller;

    public override string DefaultState => StateNames.Default;

    /// <summary>
    /// CanJump holds back a new hop until 3 seconds after the last one began. With three floors,
    /// index 0 allows a hop up, 1 either way and 2 a hop down.
    /// </summary>
    private bool CanJumpUp => Controller.CanJump && Controller.SelectedLevelIndex < Controller.Levels.Length - 1;
    private bool CanJumpDown => Controller.CanJump && Controller.SelectedLevelIndex > 0;

    /// <summary>
    /// Order matters in each list: guarded entries stand before the unguarded one. In Jump the test
    /// for both ways comes first, because each single test also holds whenever it does.
    /// </summary>
    protected override BehaviorTreeState[] CreateTree() =>
    [
        new(StateNames.Default)
        {
            When("ForceGo", () => Controller.GoToPlayer, GoTo(StateNames.WalkFront)),
            When("ForceJump", HasSharedFloorTooLong, GoTo(StateNames.Jump)),
            new RandomSelector("StateSelector") { GoTo(StateNames.WalkFront), GoTo(StateNames.WalkBack), GoTo(StateNames.Jump) },
        },
        new(StateNames.WalkBack)
        {
            When("ReachBackLimit", () => Controller.GoToPlayer || IsAtLimit(-Controller.FaceDirectionX), GoTo(StateNames.WalkFront)),
            Walk("WalbBSq", front: false),
        },
        new(StateNames.WalkFront)
        {
            When("ReachFrontLimit", () => !Controller.GoToPlayer && IsAtLimit(Controller.FaceDirectionX), GoTo(StateNames.WalkBack)),
            Walk("WalkFSq", front: true),
        },
        new(StateNames.Jump)
        {
            When(
                "CanJumpUpAndDown",
                () => CanJumpUp && CanJumpDown,
                new RandomSelector("RandomJump") { GoTo(StateNames.JumpUp), GoTo(StateNames.JumpDown, weight: 2) }),
            When("CanJumpUp", () => CanJumpUp, GoTo(StateNames.JumpUp)),
            When("CanJumpDown", () => CanJumpDown, GoTo(StateNames.JumpDown)),
            GoTo(StateNames.Default),
        },
        new(StateNames.JumpUp) { Hop("JumpUpSq", level: 1) },
        new(StateNames.JumpDown) { Hop("JumpDownSq", level: -1) },
    ];

    private static ChangeState GoTo(string state, float weight = 1) => new($"GoTo{state}", state) { Weight = weight };

    private static Decorator When(string name, Func<bool> test, Behavior child)
    {
        var decorator = new Decorator(name, (_, _) => test());
        decorator.SetChild(child);
        return decorator;
    }

    /// <summary>An action that starts something, and then runs until it is done.</summary>
    private static Action Do(string name, System.Action? start, Func<bool>? isDone = null) => new(name, (sender, _) =>
    {
        // Start is invoked only while the action has not begun; later ticks just poll isDone. The
        // first poll comes in the same call, so a walk that ends in a rest does not wait here.
        if (sender is Action { IsBegined: false })
            start?.Invoke();
        return isDone is null || isDone() ? BehaviorResult.Success : BehaviorResult.Running;
    });

    /// <summary>
    /// The direction is read once, at the start, so a turn towards the hero during the walk does
    /// not reverse it.
    /// </summary>
    private SequenceSelector Walk(string name, bool front) => new(name)
    {
        Do("SetSpeed", () => Controller.SpeedDirection = front ? Controller.FaceDirectionX : -Controller.FaceDirectionX),
        Do("Wait", () => _WaitTW.Begin(Chance.Range(ShortestWalk, LongestWalk)), () => _WaitTW.IsOver),
        Do("Throw", ThrowOrRest, () => !Controller.IsThrowing),
        GoTo(StateNames.Default),
    };

    /// <summary>
    /// A hop from floor 0 to 4 rises to 4.5, then drops until he is no higher than 4.2.
    /// WaitForGround must be polled to the end, as it lifts the freeze that StartJump put on his
    /// body.
    /// </summary>
    private SequenceSelector Hop(string name, int level) => new(name)
    {
        Do("StartJump", () => StartJump(level), () => !Controller.IsJumping),
        Do("EndJump", () => Controller.EndJump()),
        Do("WaitForGround", start: null, HasLanded),
        GoTo(StateNames.Default),
    };

    private bool IsAtLimit(float direction) =>
        direction < 0 ? Controller.Transform.X <= Controller.MinX : Controller.Transform.X >= Controller.MaxX;

    private bool HasSharedFloorTooLong()
    {
        // Without a partner the left side is null, which equals no index, so the floor counts as
        // unshared.
        var isShared = Controller.Other.OrNull()?.SelectedLevelIndex == Controller.SelectedLevelIndex;
        var isTooLong = isShared && _FoceJumpTW.IsEnabledAndOver;
        // The test also runs the timer: the first shared check starts it, and leaving the floor or
        // a forced hop clears it, so the next second is counted afresh.
        if (!isShared || isTooLong)
            _FoceJumpTW.End();
        else if (!_FoceJumpTW.IsEnabled)
            _FoceJumpTW.Begin(SharedFloorPatience);
        return isTooLong;
    }

    /// <summary>Every third walk ends without a throw, which is the hero's opening.</summary>
    private void ThrowOrRest()
    {
        // The count goes 1, 2 with a throw, then 3 resets it to 0 and leaves his walking direction
        // as it was.
        if (++_ThrowCounter > ThrowsInARow)
        {
            _ThrowCounter = 0;
            return;
        }

        Controller.Throw();
        Controller.SpeedDirection = 0;
    }

    private void StartJump(int level)
    {
        Controller.StartJump(level);
        // The physics step applies SpeedDirection in the air too, so clearing it keeps the hop
        // vertical.
        Controller.SpeedDirection = 0;
    }

    private bool HasLanded()
    {
        Controller.WaitForGround();
        return Controller.IsGrounded;
    }

    /// <summary>The names by which the tree's states are addressed.</summary>
    public static class StateNames
    {
        public const string Default = "Default";
        public const string WalkBack = "WalkBack";
        public const string WalkFront = "WalkFront";
        public const string Jump = "Jump";
        public const string JumpUp = "JumpUp";
        public const string JumpDown = "JumpDown";
    }
}
