/*
 * Runs the weapon as a state machine in the physics step. The public methods only record requests;
 * TakeNextCommand picks one when the weapon is Ready, and BecomeBusy holds the others back until
 * its timer is over. BecomeReady then completes a reload or a change of projectile, and the same
 * step may already take the next command.
 */
namespace Tavren.Framework.Weapons;

public partial class Weapon
{
    private TimeWatch _BusyTW;

    protected override void OnPhysicsStep()
    {
        if (Global.IsGamePaused)
            return;

        if (_BusyTW.IsEnabledAndOver)
            BecomeReady();
        if (State == WeaponState.Ready && SelectedProjectile is { } kind)
            TakeNextCommand(kind);
    }

    private void BecomeBusy(WeaponState state, float seconds)
    {
        State = state;
        _BusyTW.Begin(seconds, IgnoreTimeScale);
    }

    private void BecomeReady()
    {
        _BusyTW.End();
        if (State == WeaponState.ChangeProjectile)
        {
            // Raised before the index moves, so handlers still see the old kind as
            // SelectedProjectile.
            OnProjectileChanged(SelectedProjectileIndex, _SwitchProjectileIndex);
            SelectedProjectileIndex = _SwitchProjectileIndex;
        }
        else if (State == WeaponState.Reloading)
        {
            OnReloadCompleted();
        }

        State = WeaponState.Ready;
    }

    private void TakeNextCommand(Projectile kind)
    {
        var isEmpty = kind.ClipAmmo == 0;
        // The order of the branches is the priority: reload, busy time, change, then fire. A
        // reload that cannot be done yet stays requested without blocking the rest.
        if (_RequestReload && kind.CanReload)
        {
            _RequestReload = false;
            BecomeBusy(WeaponState.Reloading, isEmpty ? kind.CompleteReloadTime : kind.ReloadTime);
            OnReload(isEmpty);
        }
        else if (_RequestBusy > 0)
        {
            BecomeBusy(WeaponState.Busy, _RequestBusy);
            _RequestBusy = 0;
        }
        else if (_SwitchProjectileIndex != SelectedProjectileIndex)
        {
            BecomeBusy(WeaponState.ChangeProjectile, kind.EquipTime);
        }
        else if (IsFiring && !isEmpty)
        {
            FireRound(kind);
        }
        else if (IsFiring)
        {
            FireEmpty();
        }
        else if (isEmpty && !_RequestReload)
        {
            ReloadByItself();
        }
    }

    private void FireRound(Projectile kind)
    {
        OnShoot();
        if (kind.ClipAmmo > 0)
            BecomeBusy(WeaponState.Refill, kind.FireInterval);
        else
            ReloadByItself();

        // With Automatic at 3, the third shot brings the count to 3 and ends the burst; at 0 or
        // less the count never ends it.
        if (++_ShootCount < Automatic || Automatic <= 0)
            return;

        if (AutoStopFire)
            StopFire();
        IsFiring = false;
    }

    private void FireEmpty()
    {
        if (AutoReload && RequestReload())
        {
            StopFire();
            return;
        }

        _AudioSource.PlayEffect(EmptySound);
        IsFiring = AutoReload;
    }

    private void ReloadByItself()
    {
        if (!AutoReload)
            return;

        RequestReload();
        _ShootCount = 0;
    }
}
