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
