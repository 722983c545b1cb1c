using System.Diagnostics.CodeAnalysis;

namespace Tavren.Platform;

/// <summary>The one test by which a destroyed object reads as absent.</summary>
public static class EngineObjectExtensions
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsAlive: true };

    public static T? OrNull<T>(this T? target)
        where T : EngineObject => target is { IsAlive: true } ? target : null;
}
