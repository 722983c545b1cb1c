using Tavren.Framework.Managers;

namespace Tavren.Framework.Modules.Vehicles;

/// <summary>A wheel that some kinds of hit can shoot flat.</summary>
public class PuncturableWheel : Health
{
    public PuncturableChassis? Chassis;
    public GameObject? PunctureTemplate;

    /// <summary>The way that the spawned object looks, along the wheel's own axes.</summary>
    public Vector3 PunctureTemplateDirection = Vector3.Forward;

    /// <summary>How far it drops.</summary>
    public float PunctureHeight = 0.2f;

    /// <summary>The degrees that it adds to the chassis's tilt.</summary>
    public Vector3 PunctureRotation = new(2, 0, 2);

    public HitType PunctureHitType;

    protected override void Events_Hit(object? sender, HitEventArgs args)
    {
        if ((args.Type & PunctureHitType) != 0)
            base.Events_Hit(sender, args);
    }

    protected override void Events_Die(object? sender, EventArgs e)
    {
        Chassis.OrNull()?.NotifyWheelPuncture(this);
        var direction = Transform.TransformDirection(PunctureTemplateDirection);
        if (PunctureTemplate is not null)
            Cache.Spawn(PunctureTemplate, Transform.Position, Quaternion.LookRotation(direction));
        Transform.Y -= PunctureHeight;
        base.Events_Die(sender, e);
    }
}
