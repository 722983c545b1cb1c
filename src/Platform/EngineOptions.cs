using System.Reflection;

namespace Tavren.Platform;

/// <summary>What a host supplies to an engine. The defaults suit a test: nothing is stored and every run is the same.</summary>
public sealed record EngineOptions
{
    public string Name { get; init; } = "Tavren";

    /// <summary>The name by which stores and servers know the application.</summary>
    public string Identifier { get; init; } = "com.tavren.app";

    public string Version { get; init; } = "1.0.0";

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>Where the classes that content files name are found, besides the engine's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Where scenes come from, besides the scene files.</summary>
    public IReadOnlyList<ISceneSource> SceneSources { get; init; } = [];

    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), $"tavren-{Guid.NewGuid():N}");

    public PreferenceStore Preferences { get; init; } = new();

    public IDevice? Device { get; init; }

    public IVideoPlayer? VideoPlayer { get; init; }

    /// <summary>Only a host on Android has one.</summary>
    public IJavaBridge? Java { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>The host is an authoring tool, under which some components only log what would leave the scene.</summary>
    public bool IsEditor { get; init; }

    public ulong Seed { get; init; }
}
