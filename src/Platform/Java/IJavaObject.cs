namespace Tavren.Platform;

/// <summary>A Java object or class. Values cross as flags, numbers, texts, arrays of these, and further objects.</summary>
public interface IJavaObject
{
    void Call(string method, params object?[] arguments);

    T Call<T>(string method, params object?[] arguments);

    T GetStatic<T>(string field);
}
