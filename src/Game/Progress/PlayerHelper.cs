/// <summary>Switches the hero off for a while, which he could not undo himself.</summary>
[OneInstance]
public sealed partial class PlayerHelper : Component
{
    private TimeWatch _TimeTW;
    private Player? _Player;

    public void PausePlayer(float duration)
    {
        _TimeTW.Begin(duration);
        _Player = Scenes.Find<Player>();
        _Player?.Enabled = false;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        if (!_TimeTW.IsEnabledAndOver)
            return;

        _TimeTW.End();
        _Player.OrNull()?.Enabled = true;
    }
}
