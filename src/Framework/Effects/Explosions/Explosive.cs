using Tavren.Framework.Managers;

namespace Tavren.Framework.Effects;

/// <summary>Blows its object up when that dies.</summary>
public class Explosive : DynamicBehaviour
{
    public GameObject? ExpTemplate;

    /// <summary>Where explosions appear; at the object itself when there are none.</summary>
    public Transform[] ExpPositions = [];

    /// <summary>Turns each explosion like its place, not like its template.</summary>
    public bool OrientToExpPosition;

    /// <summary>Seconds until the object is removed; below 0 it stays.</summary>
    public float DestroyDelay;

    public CameraShakeParams Shake = new();

    private TimeWatch _DestroyTW;
    private bool _IsGoingOff;

    protected virtual void Events_Die(object? sender, EventArgs args)
    {
        Global.RaiseCameraShake(this, Shake, Transform.Position);
        if (ExpTemplate is not null)
            Array.ForEach(ExpPositions, SpawnExplosionTemplate);
        if (DestroyDelay >= 0)
            _DestroyTW.Begin(DestroyDelay);
        Enabled = DestroyDelay >= 0;
    }

    protected virtual void SpawnExplosionTemplate(Transform position) =>
        Cache.Spawn(ExpTemplate, position.Position, (OrientToExpPosition ? position : ExpTemplate!.Transform).Rotation);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ExpPositions.Length == 0)
            ExpPositions = [Transform];
        Enabled = false;
    }

    protected override void HookEvents() => Events?.Die += GoOff;

    protected override void UnhookEvents() => Events?.Die -= GoOff;

    protected override void OnFirstFrame() => Global.Instance?.Initialize(this);

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || !_DestroyTW.IsEnabledAndOver)
            return;

        _DestroyTW.End();
        Enabled = false;
        Cache.DestroyCache(GameObject);
    }

    /// <summary>Its own blast may kill it a second time, before its health has heard of the first.</summary>
    private void GoOff(object? sender, EventArgs args)
    {
        if (_IsGoingOff)
            return;

        _IsGoingOff = true;
        Events_Die(sender, args);
        _IsGoingOff = false;
    }
}
