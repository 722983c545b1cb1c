namespace Tavren.Platform;

/// <summary>One <typeparamref name="T"/> for each engine: static state that must not outlive the engine that it belongs to.</summary>
public static class EngineLocal<T>
    where T : class, new()
{
    private static Engine? _Owner;
    private static T _Value = null!;

    public static T Value
    {
        get
        {
            if (_Owner != Engine.Current)
                (_Value, _Owner) = (new T(), Engine.Current);
            return _Value;
        }
    }
}
