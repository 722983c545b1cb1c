namespace Tavren.Framework.Weapons;

/// <summary>One kind of ammunition of a weapon, and how much of it there is. Times are seconds.</summary>
public class Projectile
{
    public string Name = "";

    /// <summary>The muzzle, which also gives the aim when there is no target.</summary>
    public Transform? SpawnPoint;

    public GameObject? BulletTemplate;
    public ProjectileType Type;
    public AudioClip?[] FireSounds = [];
    public AudioClip? ReloadSound;

    /// <summary>For reloading an empty clip.</summary>
    public AudioClip? CompleteReloadSound;

    public float InitialSpeed = 30;
    public float DamagePerSecond = 20;
    public int ClipSize = 30;

    /// <summary>The most that clip and reserve hold together.</summary>
    public int MaxAmmo = 270;

    public int DefaultAmmo = 200;
    public float Range = 50;

    /// <summary>How long it takes to put this kind away for another.</summary>
    public float EquipTime = 1;

    public float ReloadTime = 1;
    public float CompleteReloadTime = 1.2f;
    public float FireInterval;
    public float InstantHitDamage = 20;
    public int DamageType;

    /// <summary>Reloads do not draw on the reserve.</summary>
    public bool InfinitClip;

    /// <summary>Shots do not empty the clip.</summary>
    public bool InfinitAmmo;

    public CurveProjectileParams CurveParams = new();
    public int LayerMask = Physics.UsualLayers;

    /// <summary>A ray-cast bullet tests its whole range as it is fired.</summary>
    public bool HitAtSpawn;

    public int ClipAmmo { get; set => field = Maths.Clamp(value, 0, ClipSize); }

    /// <summary>The reserve.</summary>
    public int Ammo { get; set => field = Math.Max(0, Math.Min(value, MaxAmmo - ClipAmmo)); }

    public int TotalAmmo => ClipAmmo + Ammo;

    public float NormalizedClipAmmo
    {
        get => ClipSize > 0 ? (float)ClipAmmo / ClipSize : 0;
        set => ClipAmmo = (int)(Maths.Clamp01(value) * ClipSize);
    }

    public Vector3 SpawnPosition { get; set; }

    internal bool IsEndless => InfinitClip || InfinitAmmo;

    internal bool CanReload => Ammo > 0 || IsEndless;

    internal void Stock()
    {
        MaxAmmo = Math.Max(0, MaxAmmo);
        DefaultAmmo = Math.Min(DefaultAmmo, MaxAmmo);
        if (Ammo != 0)
            return;

        Ammo = DefaultAmmo - ClipSize;
        ClipAmmo = DefaultAmmo - Ammo;
    }

    internal void FillClip()
    {
        var rounds = InfinitClip ? ClipSize - ClipAmmo : Math.Min(ClipSize - ClipAmmo, Ammo);
        if (!InfinitClip)
            Ammo -= rounds;
        ClipAmmo += rounds;
    }
}
