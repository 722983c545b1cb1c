namespace Tavren.Framework.Modules;

/// <summary>Carries its object round a horizontal circle, along the sides of a polygon. It stands still until <see cref="Move"/>.</summary>
public class MoveAround : DynamicBehaviour
{
    /// <summary>The polygon's corners; at least 3.</summary>
    public int Resolution = 16;

    /// <summary>Seconds for a lap. At 0 or less it stays at the first corner.</summary>
    public float Period = 5;
    public float Radius = 1;

    /// <summary>The time in the lap to which <see cref="ResetTime"/> goes.</summary>
    public float StartTime;

    private Vector3[] _Points = [];
    private float _Timer;
    private Vector3 _CirclePos = Vector3.Forward;

    /// <summary>In the parent's space.</summary>
    public Vector3 Center { get; set; }
    public bool IsMoving { get; private set; }

    public void Move() => IsMoving = true;

    public void Stop() => IsMoving = false;

    public void ResetTime() => _Timer = StartTime;

    protected override void OnCreated()
    {
        base.OnCreated();
        _Points = MathHelper.GetCirclePath(Resolution);
        if (Period > 0 && StartTime > Period)
            StartTime -= (MathF.Ceiling(StartTime / Period) - 1) * Period;
        Center = Transform.Parent is null ? Transform.Position : Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (Period <= 0)
            _CirclePos = Vector3.Forward;
        else if (IsMoving)
            Advance();
        Transform.LocalPosition = Center + Radius * _CirclePos;
    }

    private void Advance()
    {
        _Timer = Maths.Repeat(_Timer + Time.Delta, Period);
        var place = _Timer / Period * _Points.Length;
        var corner = (int)place;
        _CirclePos = Vector3.Lerp(_Points[corner % _Points.Length], _Points[(corner + 1) % _Points.Length], place - corner);
    }
}
