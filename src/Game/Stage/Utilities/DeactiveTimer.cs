/// <summary>Deactivates its object some seconds after each activation.</summary>
public sealed class DeactiveTimer : Component
{
    public float Time;

    private TimeWatch _TimeTW;

    protected override void OnEnabled() => _TimeTW.Begin(Time);

    protected override void OnFrame()
    {
        if (!_TimeTW.IsOver)
            return;

        _TimeTW.End();
        GameObject.SetActive(false);
    }
}
