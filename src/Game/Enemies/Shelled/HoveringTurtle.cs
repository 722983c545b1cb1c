/// <summary>A winged tortoise that keeps to one part of the sky, and moves with the frames.</summary>
public abstract class HoveringTurtle : WingedTurtle
{
    /// <summary>Above 0 it falls facing right, below 0 left, and at 0 as it flew.</summary>
    public int FallDirection;
    public SmoothingParameters SpeedSmoothing = new();

    protected Vector3 _Start;

    protected override float FallFacing => FallDirection == 0 ? FaceDirectionX : Math.Sign(FallDirection);

    protected abstract void Fly();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _Start = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        Fly();
        base.OnFrame();
    }
}
