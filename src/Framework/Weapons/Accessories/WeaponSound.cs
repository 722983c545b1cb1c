/*
 * Turns a run of shots into one looping sound. The first Shoot starts the loop and sets a flag
 * that makes later shots leave it running; StopShoot clears the flag and swaps the loop for the
 * end sound.
 */
namespace Tavren.Framework.Weapons;

/// <summary>Loops a sound while a weapon fires, and plays another when it stops.</summary>
public class WeaponSound : StaticBehaviour
{
    public Weapon? Weapon;
    public int Projectile;
    public AudioClip? FireSound;
    public AudioClip? EndSound;

    private bool _ShootStarted;

    protected override void HookEvents()
    {
        Weapon?.Shoot += Weapon_Shoot;
        Weapon?.StopShoot += Weapon_StopShoot;
    }

    protected override void UnhookEvents()
    {
        Weapon?.Shoot -= Weapon_Shoot;
        Weapon?.StopShoot -= Weapon_StopShoot;
    }

    private void Weapon_Shoot(object? sender, WeaponShootEventArgs args)
    {
        if (!_ShootStarted)
            SetLoop(FireSound)?.Play();
        _ShootStarted = true;
    }

    private void Weapon_StopShoot(object? sender, EventArgs args)
    {
        _ShootStarted = false;
        SetLoop(null)?.PlayOneShot(EndSound);
    }

    /// <summary>
    /// A null clip also turns looping off. Without an audio source it returns null, and the callers
    /// then play nothing.
    /// </summary>
    private AudioSource? SetLoop(AudioClip? clip)
    {
        if (GetComponent<AudioSource>() is not { } audio)
            return null;

        audio.Stop();
        (audio.Clip, audio.Loop) = (clip, clip is not null);
        return audio;
    }
}
