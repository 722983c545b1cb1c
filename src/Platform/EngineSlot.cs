namespace Tavren.Platform;

/// <summary>
/// One reference to a <typeparamref name="T"/> for each engine, such as a scene's manager behind its static <c>Instance</c>:
/// a fresh engine starts without it, and with no engine running it reads as absent.
/// </summary>
public static class EngineSlot<T>
    where T : class
{
    public static T? Value
    {
        get => Engine.Running?.Locals.GetValueOrDefault(typeof(EngineSlot<T>)) as T;
        set
        {
            if (value is null)
                Engine.Current.Locals.Remove(typeof(EngineSlot<T>));
            else
                Engine.Current.Locals[typeof(EngineSlot<T>)] = value;
        }
    }
}

/// <summary>Takes a slot for the first of its kind.</summary>
public static class EngineSlot
{
    /// <summary>
    /// Puts the component in its kind's slot, unless a live one holds it already: then the newcomer's object is destroyed, and the
    /// answer is false.
    /// </summary>
    public static bool Claim<T>(T component)
        where T : Component
    {
        if (EngineSlot<T>.Value.OrNull() is not null)
        {
            component.GameObject.Destroy();
            return false;
        }

        EngineSlot<T>.Value = component;
        return true;
    }
}
