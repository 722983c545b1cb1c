/*
 * Writes values to a named member of a component through delegates that are looked up once and
 * then kept. SetValue, GetValue and Rollback all pass through Bind, which builds the setter and
 * the getter together. The delegates stay tied to the component and name of that moment, so
 * Invalidate must follow a change of either.
 */
using System.Reflection;

namespace Tavren.Framework.Sequence;

/// <summary>Animates a public property or field of a component, found by name.</summary>
public abstract class PropertyTrack<TValue> : Track
    where TValue : struct
{
    /// <summary>Kept for an editing tool.</summary>
    public GameObject? Object;

    public Component? Component;
    public string PropertyName = "";

    /// <summary>What a rollback writes.</summary>
    public TValue DefaultValue;

    private Action<TValue>? _Setter;
    private Func<object?>? _Getter;

    public virtual TValue ExDefaultValue { get => DefaultValue; set => DefaultValue = value; }

    public virtual Type PropertyType => typeof(TValue);

    public virtual void SetValue(TValue value)
    {
        if (Bind())
            _Setter!(value);
    }

    public virtual object? GetValue() => Bind() ? _Getter!() : null;

    /// <summary>Has the member looked up again at the next access.</summary>
    public void Invalidate() => (_Setter, _Getter) = (null, null);

    public override void Stop()
    {
    }

    public override void Rollback() => SetValue(DefaultValue);

    private bool Bind()
    {
        // Tested before the kept delegates, so without a component SetValue does nothing and
        // GetValue returns null.
        if (Component.OrNull() is not { } target)
            return false;
        if (_Setter is not null)
            return true;

        var type = target.GetType();
        // A property with a public setter wins over a public field; either must have exactly the
        // type PropertyType.
        if (type.GetProperty(PropertyName, PropertyType) is PropertyInfo { SetMethod.IsPublic: true } property)
            (_Setter, _Getter) = (property.SetMethod.CreateDelegate<Action<TValue>>(target), () => property.GetValue(target));
        else if (type.GetField(PropertyName) is { } field && field.FieldType == PropertyType)
            (_Setter, _Getter) = (value => field.SetValue(target, value), () => field.GetValue(target));
        else
            Log.Warning($"Invalid property :{PropertyName}");
        // After a failed lookup both delegates stay null, so the next access searches and warns
        // again.
        return _Setter is not null;
    }
}
