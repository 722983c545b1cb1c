namespace Tavren.Framework;

/// <summary>Keeps the screen from going dark while the application has the focus.</summary>
public class AvoidScreenSleep : Component
{
    protected override void OnCreated() => Screen.SleepTimeout = SleepTimeout.NeverSleep;

    protected override void OnAppFocus(bool focused) =>
        Screen.SleepTimeout = focused ? SleepTimeout.NeverSleep : SleepTimeout.SystemSetting;
}
