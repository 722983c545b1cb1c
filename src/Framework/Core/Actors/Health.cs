using Tavren.Framework.Managers;

namespace Tavren.Framework;

/// <summary>Takes the damage that reaches its object's event hub, regenerates, and dies. It is enabled only while it has work.</summary>
public partial class Health : DynamicBehaviour
{
    public float MaxHealth = 100;
    public float InitialHealth = 100;

    /// <summary>Health a second; a negative speed drains it, from the first damage on.</summary>
    public float RegenerateSpeed;

    /// <summary>Seconds from the last damage until health starts to rise.</summary>
    public float RegenerateDelay = 3;

    /// <summary>Seconds from running out of health to dying.</summary>
    public float DieDelay;

    /// <summary>Damage is recorded but not applied.</summary>
    public bool Invincible;

    private float _CurrentHealth;
    private TimeWatch _RegenerateDelayTW;
    private TimeWatch _DieDelayTW;

    public event HealthChangeHandler? HealthChange;

    public float CurrentHealth
    {
        get => _CurrentHealth;
        set
        {
            var previous = _CurrentHealth;
            _CurrentHealth = Maths.Clamp(value, 0, MaxHealth);
            if (_CurrentHealth == previous)
                return;

            OnHealthChange(previous - _CurrentHealth);
            if (_CurrentHealth > 0)
                LiveOn();
            else if (!IsDead)
                BeginDying();
        }
    }

    public bool IsDead { get; private set; }

    /// <summary>The sender of the last damage.</summary>
    public object? LastCausedDamage { get; private set; }

    public string? LastCausedDamageTag { get; private set; }

    /// <summary>Whether all damage since the last restore carried the same tag.</summary>
    public bool SingleDamageTag { get; private set; }

    public float LastDamage { get; private set; }

    /// <summary>-1 before the first damage.</summary>
    public int LastDamageType { get; private set; }

    private bool CanRegenerate => RegenerateSpeed != 0 && _CurrentHealth < MaxHealth;

    /// <summary>Brings the object back to life with a share, 0 to 1, of its initial health.</summary>
    public void Restore(float percent)
    {
        _DieDelayTW.End();
        CurrentHealth = InitialHealth * percent;
        ForgetDamage();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        MaxHealth = Math.Max(MaxHealth, 0);
        _CurrentHealth = InitialHealth = Maths.Clamp(InitialHealth, 0, MaxHealth);
        ForgetDamage();
        Enabled = CanRegenerate;
    }

    protected override void HookEvents()
    {
        base.HookEvents();
        Events?.Hit += Events_Hit;
        Events?.Damage += Events_Damage;
        Events?.Die += Events_Die;
        Events?.Cached += Events_Cached;
    }

    protected override void UnhookEvents()
    {
        base.UnhookEvents();
        Events?.Hit -= Events_Hit;
        Events?.Damage -= Events_Damage;
        Events?.Die -= Events_Die;
        Events?.Cached -= Events_Cached;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (!_DieDelayTW.IsEnabled)
        {
            Regenerate();
        }
        else if (_DieDelayTW.IsOver)
        {
            _DieDelayTW.End();
            OnDie();
        }
        base.OnFrame();
    }

    protected virtual void OnHealthChange(float deltaHealth) => HealthChange?.Invoke(this, new HealthChangeEventArgs(deltaHealth));

    protected virtual void Events_Die(object? sender, EventArgs e)
    {
        IsDead = true;
        Enabled = false;
        _DieDelayTW.End();
        CurrentHealth = 0;
    }

    protected virtual void Events_Cached(object? sender, CacheEventArgs args)
    {
        _RegenerateDelayTW.End();
        Restore(1);
    }

    protected virtual void Events_Damage(object? sender, DamageEventArgs args)
    {
        if (IsDead || CurrentHealth <= 0)
            return;

        SingleDamageTag &= string.IsNullOrEmpty(LastCausedDamageTag) || LastCausedDamageTag == args.Tag;
        LastCausedDamage = sender;
        LastCausedDamageTag = args.Tag;
        LastDamage = args.Damage;
        LastDamageType = args.DamageType;
        if (args.Damage > 0 && !Invincible)
        {
            // Started first: the damage may kill, and a death may send the object straight back to its pool.
            _RegenerateDelayTW.Begin(RegenerateDelay);
            CurrentHealth -= args.Damage;
        }
    }

    protected virtual void OnDie()
    {
        IsDead = true;
        Enabled = false;
        Events?.RaiseDie(this, EventArgs.Empty);
    }

    protected virtual void Regenerate()
    {
        if (RegenerateSpeed != 0 && _RegenerateDelayTW.IsEnabled && (_RegenerateDelayTW.IsOver || RegenerateSpeed < 0))
            CurrentHealth += RegenerateSpeed * Time.Delta;
    }

    private void LiveOn()
    {
        _DieDelayTW.End();
        Enabled = CanRegenerate;
    }

    private void BeginDying()
    {
        DieDelay = Math.Max(DieDelay, 0);
        if (DieDelay == 0)
        {
            OnDie();
            return;
        }

        Enabled = true;
        _DieDelayTW.Begin(DieDelay);
    }

    private void ForgetDamage()
    {
        IsDead = false;
        LastCausedDamage = null;
        LastCausedDamageTag = "";
        SingleDamageTag = true;
        LastDamageType = -1;
    }
}
