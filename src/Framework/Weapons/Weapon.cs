namespace Tavren.Framework.Weapons;

/// <summary>A firearm or launcher. Its owner gives commands at any time; it carries them out in the physics step.</summary>
public partial class Weapon : DynamicBehaviour
{
    public new string Name = "Weapon";
    public string Profile = "Default";
    public Projectile[] Projectiles = [];
    public AudioClip? EmptySound;

    /// <summary>Shots for each pull of the trigger; with 0 it fires for as long as it is pulled.</summary>
    public int Automatic;

    public bool CanThrow;
    public bool AutoReload = true;

    /// <summary>The end of a burst counts as letting go of the trigger.</summary>
    public bool AutoStopFire = true;

    /// <summary>The largest error in degrees, about the world's x and y axes.</summary>
    public Vector2 Spread;

    public bool IgnoreTimeScale;

    private AudioSource? _AudioSource;
    private bool _RequestReload;
    private float _RequestBusy;
    private int _SwitchProjectileIndex;
    private int _ShootCount;
    private bool _StopFireCommand = true;

    public event EventHandler<WeaponShootEventArgs>? Shoot;

    public event EventHandler? StopShoot;

    public event EventHandler<WeaponReloadEventArgs>? Reload;

    public event EventHandler? ReloadCompleted;

    public event EventHandler<WeaponChangeProjectileEventArgs>? ProjectileChanged;

    public WeaponState State { get; private set; }

    public bool IsFiring { get; private set; }

    public int SelectedProjectileIndex { get; private set; }

    public Projectile? SelectedProjectile => Projectiles.ElementAtOrDefault(SelectedProjectileIndex);

    public virtual bool HasAmmo => SelectedProjectile is { TotalAmmo: > 0 };

    public virtual bool CanFire => State == WeaponState.Ready && SelectedProjectile is { ClipAmmo: > 0 } or { IsEndless: true };

    /// <summary>Gives rounds to the first kind that deals this type of damage.</summary>
    /// <returns>How many it took.</returns>
    public virtual int AddAmmo(int damageType, int amount)
    {
        if (Array.Find(Projectiles, kind => kind.DamageType == damageType) is not { } kind)
            return 0;

        var before = kind.Ammo;
        kind.Ammo += Math.Min(amount, kind.MaxAmmo);
        return kind.Ammo - before;
    }

    public virtual void StartFire()
    {
        if (State == WeaponState.Ready && !IsFiring && (Automatic <= 0 || _StopFireCommand))
            (_ShootCount, IsFiring, _StopFireCommand) = (0, true, false);
    }

    /// <summary>Lets go of the trigger; a burst that has begun is completed.</summary>
    public virtual void StopFire()
    {
        _StopFireCommand = true;
        if (_ShootCount >= Automatic || SelectedProjectile is not { ClipAmmo: > 0 })
            ForceStopFire();
    }

    public void ForceStopFire()
    {
        if (!IsFiring)
            return;

        IsFiring = false;
        OnStopShoot();
    }

    /// <returns>Whether it will reload.</returns>
    public bool RequestReload() => _RequestReload |= SelectedProjectile is { CanReload: true } kind && kind.ClipAmmo < kind.ClipSize;

    public void SetBusy(float busyTime) => _RequestBusy = MathF.Max(busyTime, 0);

    public void ChangeProjectile(string projectileName) =>
        ChangeProjectile(Array.FindIndex(Projectiles, kind => kind.Name == projectileName));

    public void ChangeProjectile(int projectileIndex)
    {
        if (projectileIndex != SelectedProjectileIndex && Projectiles.ElementAtOrDefault(projectileIndex) is not null)
            _SwitchProjectileIndex = projectileIndex;
    }

    protected virtual void OnStopShoot() => StopShoot?.Invoke(this, EventArgs.Empty);

    protected virtual void OnReload(bool isCompleteReload)
    {
        _AudioSource.PlayEffect((isCompleteReload ? SelectedProjectile?.CompleteReloadSound : null) ?? SelectedProjectile?.ReloadSound);
        Reload?.Invoke(this, new WeaponReloadEventArgs(isCompleteReload));
    }

    protected virtual void OnReloadCompleted()
    {
        SelectedProjectile?.FillClip();
        ReloadCompleted?.Invoke(this, EventArgs.Empty);
    }

    protected virtual void OnProjectileChanged(int previous, int next) =>
        ProjectileChanged?.Invoke(this, new WeaponChangeProjectileEventArgs(previous, next));

    protected override void OnCreated()
    {
        base.OnCreated();
        _AudioSource = GetComponent<AudioSource>();
        if (_AudioSource is null)
            Log.Warning($"The weapon '{Name}' has no AudioSource.");
        if (Projectiles.Length == 0)
            Log.Error("A weapon must have at least one projectile.");
        foreach (var kind in Projectiles)
            kind.Stock();
    }
}
