/// <summary>Removes an enemy that died in place, once its death has been seen.</summary>
public sealed class DelayDead : DynamicBehaviour
{
    public float Delay = 1;

    private TimeWatch _DelayTW;

    public void Die()
    {
        _DelayTW.Begin(Delay);
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || !_DelayTW.IsEnabledAndOver)
            return;

        _DelayTW.End();
        DestroySelf();
    }
}
