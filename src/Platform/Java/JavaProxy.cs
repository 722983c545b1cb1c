namespace Tavren.Platform;

/// <summary>Stands in for an object that implements a Java interface.</summary>
public abstract class JavaProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <summary>The bridge calls this, on the main thread, for each call of one of the interface's methods.</summary>
    public abstract void Invoke(string method, params object?[] arguments);
}
