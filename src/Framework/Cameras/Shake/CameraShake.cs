namespace Tavren.Framework;

/// <summary>
/// Jitters and rolls the camera it sits on when <see cref="Global.CameraShake"/> asks. It adds to the pose that the camera has in each
/// late frame. A controller that places the camera anew wipes that out by itself; a camera that nothing moves, such as one that has
/// stopped following a dead hero, gets back the pose it had, so that shakes never carry it away.
/// </summary>
public class CameraShake : DynamicBehaviour
{
    private const float MinSmoothing = 0.1f;

    /// <summary>The point whose distance from the source weakens a shake; the camera itself when not set.</summary>
    public Transform? RelativeTo;

    /// <summary>Count a shake's duration on the real clock.</summary>
    public bool RealTime = true;

    private readonly CameraShakeParams _Shake = new();
    private TimeWatch _ShakeTimeTW;
    private TimeWatch _TickTimeTW;
    private TimeWatch _DisableTW;
    private Vector3 _DeltaPosition;
    private Vector3 _CurrentDeltaPosition;
    private float _DeltaRoll;
    private float _CurrentDeltaRoll;
    private bool _ForceStop;
    private (Vector3 Position, Quaternion Rotation) _Unshaken;
    private (Vector3 Position, Quaternion Rotation)? _Shaken;

    /// <summary>Starts a shake in place of the running one, unless its source is out of range.</summary>
    public virtual void Shake(CameraShakeParams shakeInfo, Vector3 sourceOfShake)
    {
        if (!shakeInfo.Enable)
            return;

        RelativeTo = RelativeTo.OrNull() ?? Transform;
        var distance = shakeInfo.ByDistance ? Vector3.Distance(RelativeTo.Position, sourceOfShake) : 0;
        if (shakeInfo.ByDistance && distance > shakeInfo.Range)
            return;

        var strength = 1 - Maths.InverseLerp(0, shakeInfo.Range, distance);
        _Shake.CopyFrom(shakeInfo);
        _Shake.Intensity *= strength;
        _Shake.Roll *= strength;
        _Shake.Smoothing = Math.Max(_Shake.Smoothing, MinSmoothing);
        _Shake.TickTime = Math.Max(_Shake.TickTime, 0);

        _DisableTW.End();
        _ForceStop = false;
        _ShakeTimeTW.Begin(_Shake.Duration, RealTime);
        Tick();
        Enabled = true;
    }

    public void StopShaking()
    {
        if (!_ShakeTimeTW.IsEnabled)
            return;
        _ShakeTimeTW.Begin(0);
        _ForceStop = true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Global.CameraShake += OnCameraShake;
    }

    protected override void UnhookEvents()
    {
        base.UnhookEvents();
        Global.CameraShake -= OnCameraShake;
    }

    protected override void OnLateFrame()
    {
        if (Global.IsGamePaused)
            return;

        TakeBack();
        if (_DisableTW.IsEnabledAndOver)
        {
            _DisableTW.End();
            Enabled = _ForceStop = false;
        }
        if (!_ShakeTimeTW.IsEnabled && !_DisableTW.IsEnabled)
            return;

        if (_ShakeTimeTW.IsEnabledAndOver)
            BeginReturn();
        if (_ShakeTimeTW.IsEnabled && _TickTimeTW.IsOver)
            Tick();
        Displace(Easing.FrameShare(_Shake.Smoothing));
    }

    private static float Jitter(float limit) => limit > 0 ? Chance.Cosmetic.Range(-limit, limit) : 0;

    private void OnCameraShake(object? sender, CameraShakeEventArgs args) => Shake(args.Shake, args.Source);

    private void Tick()
    {
        _DeltaPosition =
            Transform.Rotation * new Vector3(Jitter(_Shake.Intensity.X), Jitter(_Shake.Intensity.Y), Jitter(_Shake.Intensity.Z));
        _DeltaRoll = Jitter(_Shake.Roll);
        _TickTimeTW.Begin(Chance.Cosmetic.Range(_Shake.TickTime / 2, _Shake.TickTime));
    }

    private void BeginReturn()
    {
        _ShakeTimeTW.End();
        _TickTimeTW.End();
        _DisableTW.Begin(_ForceStop ? 0 : 1 / _Shake.Smoothing, RealTime);
        _CurrentDeltaRoll = 0;
        _CurrentDeltaPosition = Vector3.Zero;
    }

    private void Displace(float share)
    {
        _Unshaken = (Transform.Position, Transform.Rotation);
        _CurrentDeltaPosition = Vector3.Lerp(_CurrentDeltaPosition, _DeltaPosition, share);
        if (!_ForceStop)
            Transform.Position += _CurrentDeltaPosition;
        if (_Shake.Roll > 0)
        {
            _CurrentDeltaRoll = Maths.Lerp(_CurrentDeltaRoll, _DeltaRoll, share);
            Transform.Rotate(new Vector3(0, 0, _CurrentDeltaRoll));
        }

        _Shaken = (Transform.Position, Transform.Rotation);
    }

    /// <summary>Undoes the last frame's offsets where nothing has moved the camera since.</summary>
    private void TakeBack()
    {
        if (_Shaken is not var (position, rotation))
            return;

        _Shaken = null;
        if (Transform.Position == position)
            Transform.Position = _Unshaken.Position;
        if (Transform.Rotation == rotation)
            Transform.Rotation = _Unshaken.Rotation;
    }
}
