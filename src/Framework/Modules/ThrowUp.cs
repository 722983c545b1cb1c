namespace Tavren.Framework.Modules;

/// <summary>Tosses its object straight up and lets it fall back to the height where it started. It is enabled only during a toss.</summary>
public class ThrowUp : DynamicBehaviour
{
    /// <summary>The upward speed at the start.</summary>
    public float Force = 5;

    /// <summary>The downward acceleration.</summary>
    public float Gravity = 10;

    /// <summary>The object's death also starts a toss.</summary>
    public bool SimulateOnDie;

    private float _ElapsedTime;
    private float _HeightOnExplosion;
    private float _HalfGravity;

    /// <summary>The length of a toss, in seconds.</summary>
    public float FlightTime => 2 * Force / Gravity;

    /// <summary>Starts a toss from the starting height, even in mid-flight.</summary>
    public void Go()
    {
        Enabled = true;
        (_ElapsedTime, _HalfGravity) = (0, -Gravity / 2);
    }

    protected virtual void Events_Die(object? sender, EventArgs args) => Go();

    protected override void HookEvents()
    {
        base.HookEvents();
        if (SimulateOnDie)
            Events?.Die += Events_Die;
    }

    protected override void UnhookEvents()
    {
        base.UnhookEvents();
        Events?.Die -= Events_Die;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Go();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _HeightOnExplosion = Transform.Position.Y;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        _ElapsedTime += Time.Delta;
        var height = _ElapsedTime * (Force + _HalfGravity * _ElapsedTime);
        Transform.Position = Transform.Position with { Y = _HeightOnExplosion + MathF.Max(height, 0) };
        if (height < 0)
            Enabled = false;
    }
}
