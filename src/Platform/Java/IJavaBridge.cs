namespace Tavren.Platform;

/// <summary>Reaches the Java side of an Android host by name. An error on that side arrives as an exception.</summary>
public interface IJavaBridge
{
    /// <summary>The engine's own Java class, whose static field "activity" is the running activity.</summary>
    IJavaObject PlayerClass { get; }

    /// <summary>Makes an object with the class's constructor that takes no arguments.</summary>
    IJavaObject Create(string className);
}
