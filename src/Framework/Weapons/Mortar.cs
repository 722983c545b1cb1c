/*
 * Brings a shell down on this object. OnEnabled picks a whistle, Fire spawns the shell
 * BulletDistance away along the forward axis, and OnFrame moves it back here until the timer is
 * over. Fire needs the picked clip, so the object must have been enabled first. With SoundLifeTime
 * off, the caller must set LifeTime before Fire. On landing, the explosion is shown and the object
 * destroys itself.
 */
using Tavren.Framework.Managers;

namespace Tavren.Framework.Weapons;

/// <summary>A shell that comes down on this object, along its forward axis, in the time of its whistle.</summary>
public class Mortar : DynamicBehaviour
{
    /// <summary>The shell lands this long before its whistle ends.</summary>
    private const float WhistleOverlap = 0.05f;

    public GameObject? BulletTemplate;
    public GameObject? ExplosionTemplate;

    /// <summary>The marker on the ground, an <see cref="ExplosionIndicator"/>.</summary>
    public GameObject? IndicatorTemplate;

    public AudioSource? AudioSource;
    public AudioClip?[] IncomingSounds = [];

    /// <summary>The whistle sets the <see cref="LifeTime"/>.</summary>
    public bool SoundLifeTime = true;

    public float BulletDistance = 50;
    public float ExplosionRadius = 5;
    public bool Realtime = true;
    public Vector3 ExplosionOffset = new(0, 0.1f, 0);

    private Vector3 _BulletStartPosition;
    private TimeWatch _MoveTimeTW;
    private AudioClip? _Clip;
    private GameObject? _BulletObject;

    /// <summary>Seconds of flight.</summary>
    public float LifeTime { get; set; }

    public void Fire()
    {
        // The clip is required even when SoundLifeTime is off, so a pick that gave none ends the
        // shot here.
        if (BulletTemplate is null || _Clip is null)
        {
            Log.Warning("Invalid Mortar parameters");
            return;
        }

        _MoveTimeTW.Begin(LifeTime, Realtime);
        _BulletStartPosition = Transform.Position + Transform.Forward * BulletDistance;
        _BulletObject = Cache.Spawn(BulletTemplate, _BulletStartPosition, Quaternion.LookRotation(-Transform.Forward));
        if (IndicatorTemplate is not null)
            ShowIndicator(IndicatorTemplate);
        AudioSource?.PlayOneShot(_Clip);
    }

    protected virtual void ShowExplosion()
    {
        if (ExplosionTemplate is not null)
            Cache.Spawn(ExplosionTemplate, Transform.Position + ExplosionOffset, ExplosionTemplate.Transform.Rotation);
        Cache.DestroyCache(_BulletObject);
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        AudioSource ??= GetComponent<AudioSource>();
        AudioSource?.PlayOnEnable = false;
        AudioSource?.Stop();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _Clip = Chance.Pick(IncomingSounds);
        // A clip of 2 s gives 1.95 s of flight, in which the default 50 units pass at about 25.6 a
        // second.
        if (_Clip is not null && SoundLifeTime)
            LifeTime = _Clip.Length - WhistleOverlap;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || !_MoveTimeTW.IsEnabled)
            return;

        // The end point is read anew each frame, so the shell follows this object if it moves,
        // while the start stays where Fire put it. If the shell is already gone, the explosion
        // still comes on time.
        _BulletObject.OrNull()?.Transform.Position = Vector3.Lerp(_BulletStartPosition, Transform.Position, _MoveTimeTW.Percent);
        if (!_MoveTimeTW.IsOver)
            return;

        _MoveTimeTW.End();
        ShowExplosion();
        DestroySelf();
    }

    private void ShowIndicator(GameObject template)
    {
        if (Cache.Spawn(template, Transform.Position, template.Transform.Rotation).GetComponent<ExplosionIndicator>() is not { } marker)
            return;

        (marker.LifeTime, marker.Radius) = (LifeTime, ExplosionRadius);
        marker.Show();
    }
}
