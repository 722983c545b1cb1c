/*
 * Holds one TouchState per finger slot and renews the slots at the start of a frame, first from
 * the mouse, then from real fingers, which overwrite the mouse in the same slot. Gesture
 * detection, move matching and the idle reset follow in that order, so the detectors see the
 * current frame's touches. OnCreated must have built the slots first; if EngineSlot.Claim refuses
 * this instance, there are none.
 */
namespace Tavren.Framework.IO;

/// <summary>The scene's hub of touch input: it follows the fingers, runs the gesture detectors and matches moves, paused or not.</summary>
[OneInstance]
public partial class InputManager : DynamicBehaviour, ITouchStateProvider
{
    /// <summary>The number of finger slots; further fingers are ignored.</summary>
    public int MaxTouchesToProcess = 2;

    public bool SimulateTouchByMouse = true;

    private TouchState[] _TouchStates = [];
    private bool[] _UpdatedTouches = [];
    private bool _ShouldCheckForLostTouches;

    public virtual FreeTouches GetFreeTouches(TouchPhase phase, Rect? boundaryFrame = null, Rect[]? excludes = null) =>
        new(_TouchStates, phase, boundaryFrame, excludes);

    /// <summary>The touches in that phase and inside the frame, claimed or not.</summary>
    public IEnumerable<TouchState> GetTouches(TouchPhase phase, Rect? boundaryFrame = null) =>
        _TouchStates.Where(touch => touch.Phase == phase && (boundaryFrame?.Contains(touch.Position) ?? true));

    protected override void OnCreated()
    {
        if (!EngineSlot.Claim(this))
            return;

        base.OnCreated();
        MaxTouchesToProcess = Math.Max(MaxTouchesToProcess, 1);
        // The slots are made once, with each id equal to its index; changing MaxTouchesToProcess
        // later has no effect.
        _TouchStates = [.. Enumerable.Range(0, MaxTouchesToProcess).Select(id => new TouchState(id))];
        _UpdatedTouches = new bool[MaxTouchesToProcess];
    }

    protected override void OnFrame()
    {
        if (SimulateTouchByMouse || App.IsEditor)
        {
            foreach (var state in _TouchStates)
                state.UpdateFromMouse();
        }

        ReadFingers();
        DetectGestures();
        MatchMoves();
        ResetGesturesWhenIdle();
        base.OnFrame();
    }

    private void ReadFingers()
    {
        // Without fingers the slots are left alone, so the mouse's state survives; one extra pass
        // after the last finger has gone empties its slot.
        if (Input.Touches.IsEmpty && !_ShouldCheckForLostTouches)
            return;

        _ShouldCheckForLostTouches = !Input.Touches.IsEmpty;
        Array.Clear(_UpdatedTouches);
        foreach (var touch in Input.Touches)
        {
            // With 2 slots, ids 0 and 1 are followed and id 2 is skipped.
            if (touch.FingerId >= _TouchStates.Length)
                continue;
            _TouchStates[touch.FingerId].Update(touch);
            _UpdatedTouches[touch.FingerId] = true;
        }

        foreach (var state in _TouchStates)
        {
            if (!_UpdatedTouches[state.FingerId])
                state.Reset();
        }
    }
}
