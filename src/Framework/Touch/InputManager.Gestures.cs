/*
 * Keeps the registered detectors and updates the enabled ones by falling priority, those already
 * detecting before the rest. Run stores each result and resets a detector that has completed or
 * failed, so that it can start afresh. Apart from that, ResetGesturesWhenIdle resets the detectors
 * once after the touches have been gone for a short delay.
 */
namespace Tavren.Framework.IO;

public partial class InputManager
{
    private const float GestureResetDelay = 0.05f;

    private List<GestureDetector> _GestureDetectors = [];
    private bool _NeedToSortGestures;
    private bool _GesturesReseted;
    private TimeWatch _ResetGestureTW;

    /// <summary>Registers a detector with the scene's manager; without one, nothing happens.</summary>
    public static void Add(GestureDetector detector)
    {
        Instance?._GestureDetectors.Add(detector);
        Instance?._NeedToSortGestures = true;
    }

    public static bool Remove(GestureDetector detector)
    {
        if (Instance?._GestureDetectors.Remove(detector) != true)
            return false;
        detector.Reset();
        return true;
    }

    public static void RemoveAllGestures()
    {
        foreach (var detector in Instance?._GestureDetectors.FindAll(detector => detector.IsEnabled) ?? [])
            detector.Reset();
        Instance?._GestureDetectors.Clear();
    }

    private void DetectGestures()
    {
        // The sort is stable, so detectors of equal priority run in the order of their
        // registration.
        if (_NeedToSortGestures)
            _GestureDetectors = [.. _GestureDetectors.OrderByDescending(detector => detector.Priority)];
        _NeedToSortGestures = false;

        // Gestures under way get the touches first.
        Sweep(isDetecting: true);
        // A detector that completed or failed in the first sweep is back at None, so it is updated
        // a second time in this frame.
        Sweep(isDetecting: false);
    }

    private void Sweep(bool isDetecting)
    {
        // Indexed because a handler run from Update may add or remove detectors, which would make
        // a foreach throw.
        for (var i = 0; i < _GestureDetectors.Count; i++)
        {
            var detector = _GestureDetectors[i];
            if (detector.IsEnabled && detector.LastReslut == GestureDetectionResult.Detecting == isDetecting)
                Run(detector);
        }
    }

    private void Run(GestureDetector detector)
    {
        var result = detector.LastReslut = detector.Update(this);
        // This comes before the reset, while the detector still tracks the touches to be spent.
        if (result == GestureDetectionResult.Detected && detector.UseTouchesOnDetected)
            detector.UseTouches();
        if (result is GestureDetectionResult.Detected or GestureDetectionResult.Failed)
        {
            detector.Reset();
            detector.LastReslut = GestureDetectionResult.None;
        }
    }

    private void ResetGesturesWhenIdle()
    {
        if (!Input.Touches.IsEmpty)
        {
            _GesturesReseted = false;
        }
        else if (!_GesturesReseted && !_ResetGestureTW.IsEnabled)
        {
            _ResetGestureTW.Begin(GestureResetDelay);
        }
        else if (_ResetGestureTW.IsEnabledAndOver)
        {
            _ResetGestureTW.End();
            _GesturesReseted = true;
            foreach (var detector in _GestureDetectors)
                detector.Reset();
        }
    }
}
