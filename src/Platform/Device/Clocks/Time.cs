namespace Tavren.Platform;

/// <summary>The running engine's clocks, in seconds. No scene load resets them.</summary>
public static class Time
{
    /// <summary>Game time: scaled, and constant within a frame or a physics step.</summary>
    public static double Now => Engine.Current.Clock.Now;

    /// <summary>The game time that this frame, or this physics step, covers.</summary>
    public static float Delta => Engine.Current.Clock.Delta;

    /// <summary>Unscaled time since the start.</summary>
    public static double Real => Engine.Current.Clock.Real;

    public static float RealDelta => Engine.Current.Clock.RealDelta;

    public static long Frame => Engine.Current.Clock.Frame;

    /// <summary>How fast game time runs, from the next frame on. At 0 physics and animators stand still.</summary>
    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = value;
    }

    /// <summary>The game time between physics steps; at 0 there are none.</summary>
    public static float PhysicsStep
    {
        get => Engine.Current.Clock.PhysicsStep;
        set => Engine.Current.Clock.PhysicsStep = value;
    }

    /// <summary>The local date and time of day.</summary>
    public static DateTimeOffset Calendar => Engine.Current.Options.Calendar.GetLocalNow();
}
