namespace Tavren.Platform;

/// <summary>One <typeparamref name="T"/> for each engine: static state that must not outlive the engine that it belongs to.</summary>
public static class EngineLocal<T>
    where T : class, new()
{
    public static T Value => (T)(Engine.Current.Locals.GetValueOrDefault(typeof(T)) ?? (Engine.Current.Locals[typeof(T)] = new T()));
}
