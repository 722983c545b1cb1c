/// <summary>The bump of a struck box, or the hop of a coin out of one. Enabling it starts it.</summary>
public sealed class UpDownMover : DynamicBehaviour
{
    public float Up = 0.05f;

    /// <summary>The fall from the top of the rise.</summary>
    public float Down = 0.05f;
    public float Speed;

    /// <summary>The object is removed after its fall.</summary>
    public bool DestroyEnd;

    private float _FirstY;
    private float _StartY;
    private bool _GoUp;
    private bool _GoDown;

    public void Go()
    {
        (_GoUp, _GoDown) = (true, false);
        _StartY = DestroyEnd ? Transform.Y : _FirstY;
        Enabled = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _FirstY = Transform.Y;
    }

    protected override void OnEnabled()
    {
        Go();
        base.OnEnabled();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (_GoUp && Reaches(_StartY + Up))
        {
            (_GoUp, _GoDown) = (false, true);
        }
        else if (_GoDown && Reaches(_StartY + (Up - Down)))
        {
            _GoDown = false;
            if (DestroyEnd)
                DestroySelf();
        }
    }

    private bool Reaches(float y) => (Transform.Y = Maths.MoveTowards(Transform.Y, y, Speed * Time.Delta)) == y;
}
