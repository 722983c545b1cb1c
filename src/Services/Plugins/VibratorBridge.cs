namespace Tavren.Plugins;

/// <summary>Android's vibrator service. Elsewhere it does nothing.</summary>
public static class VibratorBridge
{
    public static bool HasVibrator => true;

    private static IJavaObject? Vibrator
    {
        get
        {
            Initialize();
            return EngineLocal<State>.Value.Vibrator;
        }
    }

    /// <summary>Looks the service up once; a look-up that fails is not tried again.</summary>
    public static void Initialize()
    {
        if (EngineLocal<State>.Value is not { IsInitialized: false } state)
            return;

        state.IsInitialized = true;
        state.Vibrator = App.Java?.PlayerClass.GetStatic<IJavaObject>("activity").Call<IJavaObject>("getSystemService", "vibrator");
    }

    public static void Vibrate() => Vibrator?.Call("vibrate");

    public static void Vibrate(long milliseconds) => Vibrator?.Call("vibrate", milliseconds);

    /// <param name="pattern">Milliseconds of rest and of vibration, in turn.</param>
    /// <param name="repeat">The index from which the pattern repeats; -1 plays it once.</param>
    public static void Vibrate(long[] pattern, int repeat) => Vibrator?.Call("vibrate", pattern, repeat);

    public static void CancelVibrate() => Vibrator?.Call("cancel");

    private sealed class State
    {
        public bool IsInitialized;
        public IJavaObject? Vibrator;
    }
}
