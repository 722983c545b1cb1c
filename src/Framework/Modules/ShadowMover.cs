/*
 * Each frame advances a clock by Speed and sets the position afresh from the first frame's
 * position plus the scaled curve values, so offsets never pile up and the height stays fixed.
 */
namespace Tavren.Framework.Modules;

/// <summary>Sways its object over the ground by two looping curves.</summary>
public class ShadowMover : DynamicBehaviour
{
    public Curve MovementX = new();
    public Curve MovementZ = new();
    public float Scale = 0.1f;
    public float Speed = 0.1f;

    private float _Time;
    private Vector3 _InitialPos;

    protected override void OnFirstFrame()
    {
        // _Time only accumulates, so the curves must repeat.
        MovementX.PreWrap = MovementX.PostWrap = MovementZ.PreWrap = MovementZ.PostWrap = WrapMode.Loop;
        _InitialPos = Transform.Position;
    }

    protected override void OnFrame()
    {
        _Time += Time.Delta * Speed;
        Transform.Position = _InitialPos + new Vector3(MovementX.Evaluate(_Time), 0, MovementZ.Evaluate(_Time)) * Scale;
    }
}
