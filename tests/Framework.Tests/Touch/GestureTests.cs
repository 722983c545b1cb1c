/*
 * Drives the touch input and the gesture detectors with simulated fingers and checks which events
 * they raise. The constructor adds an InputManager, Register hands it a detector, and Put and Lift
 * move the fingers and step the frames in which the manager sees them. Handlers collect what they
 * are told in _Heard, so one comparison covers the values as well as the order of events. Other
 * tests cover claiming of touches, mouse clicks and moves made of button presses.
 */
using Tavren.Framework.IO;

namespace Tavren.Framework.Tests;

public class GestureTests : EngineTest
{
    private readonly InputManager _Manager;
    /// <summary>
    /// Entries are objects of mixed types, so expected numbers must have the type that the handler
    /// added, such as 6f for a float.
    /// </summary>
    private readonly List<object> _Heard = [];

    public GestureTests() => _Manager = Add<InputManager>();

    [Fact]
    public void A_touch_is_offered_only_while_it_is_unclaimed_and_in_the_area()
    {
        // Three fingers land but two are offered, the number of touches that the manager follows
        // here.
        Put((100, 100), (200, 100), (300, 100));
        Assert.Equal([0, 1], _Manager.GetFreeTouches(TouchPhase.Began).Select(touch => touch.FingerId));
        // Finger 0 lies in the excluded rectangle, and finger 1 at x = 200 is not inside an area
        // that ends at 200, so none is left.
        Assert.Empty(_Manager.GetFreeTouches(TouchPhase.Began, new Rect(0, 0, 200, 200), [new Rect(100, 100, 1, 1)]));

        var first = _Manager.GetFreeTouches(TouchPhase.Began).FirstOrDefault()!;
        first.Lock(this);
        Assert.Equal(1, Assert.Single(_Manager.GetFreeTouches(TouchPhase.Began)).FingerId);
        // A locked touch refuses even its present owner, and it can be released by nobody else.
        Assert.Throws<InvalidOperationException>(() => first.Lock(this));
        Assert.Throws<ArgumentException>(() => first.UnLock(_Manager));
    }

    [Fact]
    public void The_mouse_counts_quick_clicks_across_the_idle_frames_between_them()
    {
        var state = new TouchState(1);
        // Three idle frames keep the clicks in one series, while thirty start a new count.
        foreach (var idleFrames in (int[])[30, 3, 3, 30])
        {
            Step(idleFrames);
            // This update comes before the press so that the state sees the button up; otherwise
            // two clicks would look like one long press.
            state.UpdateFromMouse();
            Engine.Input.Press(Key.Mouse1);
            Step();
            state.UpdateFromMouse();
            _Heard.Add(state.TapCount);
            Engine.Input.Release(Key.Mouse1);
        }
        Assert.Equal([1, 2, 3, 1], _Heard);
    }

    /// <summary>
    /// The first case is within both limits, the second is held too long, and the third slips too
    /// far.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.4f, true)]
    [InlineData(0.6f, 0, false)]
    [InlineData(0.1f, 1, false)]
    public void A_tap_is_short_and_still(float seconds, float slip, bool isTap)
    {
        Register(new TapGestureDetector()).Tap += (_, args) => _Heard.Add(args.Positions[0]);
        Put((100, 100));
        StepSeconds(seconds);
        Put((100 + slip, 100));
        Lift();
        Assert.Equal(isTap, _Heard.Count == 1);
    }

    [Fact]
    public void Double_taps_are_recognised_by_both_detectors()
    {
        Register(new TapGestureDetector { TapCount = 2 }).Tap += (_, _) => _Heard.Add("followed");
        // Both detectors must hear the same two taps, so this one is told not to use up the
        // touches.
        Register(new TapCountGestureDetector { TapCount = 2, UseTouchesOnDetected = false }).Tap += (_, _) => _Heard.Add("counted");
        for (var tap = 0; tap < 2; tap++)
        {
            Put((100, 100));
            Lift();
        }
        Assert.Equal(["counted", "followed"], _Heard);
    }

    [Fact]
    public void A_drag_starts_past_its_threshold_and_then_keeps_its_finger_from_others()
    {
        // At 103 the finger has moved 3, below the threshold of 5. At 106 the drag starts,
        // reported from the original 100 with a translation of 6, and the last step of 2 in a
        // sixtieth of a second is a velocity of 120.
        var drag = Register(new DragGestureDetector { MinimumDrag = 5, LockTouches = true, Priority = 1 });
        Register(new HoldGestureDetector { AllowableMovement = 99 }).Hold += (_, _) => _Heard.Add("hold");
        drag.DragStart += (_, args) => _Heard.Add(args.Positions[0]);
        drag.Drag += (_, args) => _Heard.Add((args.DeltaTranslation.X, args.TotalTranslation.X, MathF.Round(args.Velocity.X)));
        drag.DragEnd += (_, _) => _Heard.Add("end");

        foreach (var x in (int[])[100, 103, 106, 108])
            Put((x, 100));
        // This is long enough for the hold detector, whose wide tolerance would accept the
        // movement; its silence shows that the drag's lock keeps the finger from it.
        StepSeconds(1);
        Lift();
        Assert.Equal([new Vector2(100, 100), (6f, 6f, 0f), (2f, 8f, 120f), "end"], _Heard);
    }

    [Fact]
    public void Two_fingers_that_land_apart_in_time_scale_and_turn()
    {
        Register(new ScaleGestureDetector()).Scale += (_, args) => _Heard.Add(args.TotalScale);
        Register(new RotationGestureDetector()).Rotate += (_, args) => _Heard.Add(MathF.Round(args.TotalRotation));
        // The first finger lands a frame earlier, so the gestures must begin when the second
        // arrives. Their distance grows from 100 to 120 and 150, and the last move is a quarter
        // turn counter-clockwise, which counts as negative.
        Put((100, 100));
        Put((100, 100), (200, 100));
        Put((100, 100), (220, 100));
        Put((100, 100), (100, 250));
        Assert.Equal([1.2f, 1.5f, -90f], _Heard);
    }

    [Fact]
    public void A_turn_too_small_to_start_a_rotation_is_told_with_no_total()
    {
        var heard = new List<string>();
        Register(new RotationGestureDetector { MinimumRotation = 10 }).Rotate +=
            (_, args) => heard.Add($"{MathF.Round(args.DeltaRotation)} {MathF.Round(args.TotalRotation)}");
        Put((100, 100), (200, 100));
        // The second finger moves to 5 and then 20 degrees on a circle of radius 100. The first
        // turn is below 10 and gives no total, and the next delta is 20 rather than 15 because it
        // is measured from the start.
        Put((100, 100), (199.62f, 108.72f));
        Put((100, 100), (193.97f, 134.2f));
        Assert.Equal(["-5 0", "-20 -20"], heard);
    }

    /// <summary>
    /// The move of (60, 36) is longer than the accepted 50 but leans too far, while (30, 0) is
    /// straight but too short.
    /// </summary>
    [Theory]
    [InlineData(50, 10, SwipeDirection.Right)]
    [InlineData(0, -50, SwipeDirection.Down)]
    [InlineData(60, 36, SwipeDirection.None)]
    [InlineData(45, 35, SwipeDirection.None)]
    [InlineData(30, 0, SwipeDirection.None)]
    public void A_swipe_is_long_and_straight(float x, float y, SwipeDirection expected)
    {
        var swipe = Register(new SwipeGestureDetector());
        Put((100, 100));
        Put((100 + x, 100 + y));
        Assert.Equal(expected, swipe.DetectedSwipeDirection);
    }

    [Fact]
    public void A_hold_fires_once_and_ends_with_the_finger()
    {
        var hold = Register(new HoldGestureDetector());
        hold.Hold += (_, args) => _Heard.Add(args.Duration);
        hold.End += (_, _) => _Heard.Add("end");
        Put((100, 100));
        // The finger stays four times as long as the hold needs, which would show a second event.
        StepSeconds(2);
        Lift();
        Assert.Equal([0.5f, "end"], _Heard);
    }

    [Fact]
    public void A_touch_follower_can_hold_its_finger_and_lets_go_at_the_end()
    {
        var follower = Register(new TouchGestureDetector { LockTouches = true });
        follower.TouchStart += (_, _) => _Heard.Add("start");
        follower.Drag += (_, args) => _Heard.Add(args.TotalTranslation.X);
        follower.TouchEnd += (_, _) => _Heard.Add("end");
        Put((100, 100));
        Put((107, 100));
        Lift();
        Assert.Equal(["start", 7f, "end"], _Heard);
        // Both touches that the manager follows must be free again, including the one that the
        // detector had locked.
        Assert.Equal(2, _Manager.GetFreeTouches(TouchPhase.Ended).Count());
    }

    /// <summary>
    /// Presses 0.2 seconds apart form a sequence, and those 0.6 apart are too slow to match.
    /// Without a gap the keys count as pressed together, which matches the move whose single step
    /// is the sum of the three buttons. Marking the long move as a sub-move lets the shorter one,
    /// which ends in the same keys, perform after it.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false, "long")]
    [InlineData(0.2f, true, "long short")]
    [InlineData(0.6f, false, "")]
    [InlineData(0, false, "chord")]
    public void Moves_match_the_latest_presses_longest_first(float gap, bool isSubMove, string expected)
    {
        Key[] keys = [Key.A, Key.B, Key.C];
        int[] buttons = [.. keys.Select(key => InputManager.CreateButton($"{key}", key)!.Value)];
        // The short move is added first, so the long one's precedence cannot come from the order
        // of adding.
        foreach (var move in
            (Move[])[new("short", buttons[1..]), new("long", buttons) { IsSubMove = isSubMove }, new("chord", buttons.Sum())])
        {
            move.Perform += (_, _) => _Heard.Add(move.Name);
            InputManager.Add(move);
        }

        foreach (var key in keys)
        {
            Tap(key);
            StepSeconds(gap);
        }
        Assert.Equal(expected, string.Join(' ', _Heard));
    }

    private static T Register<T>(T detector) where T : GestureDetector
    {
        InputManager.Add(detector);
        return detector;
    }

    /// <summary>
    /// Finger ids are the positions in the list, so a finger keeps its identity between calls as
    /// long as it keeps its place. A finger left out is not lifted, and each call takes one frame.
    /// </summary>
    private void Put(params (float X, float Y)[] fingers)
    {
        foreach (var (id, (x, y)) in fingers.Index())
            Engine.Input.TouchAt(id, new Vector2(x, y));
        Step();
    }

    /// <summary>
    /// Lifts finger 0 alone and steps two frames, so that detectors can react to the end before the
    /// test goes on.
    /// </summary>
    private void Lift()
    {
        Engine.Input.Lift(0);
        Step(2);
    }
}
