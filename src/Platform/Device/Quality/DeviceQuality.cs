namespace Tavren.Platform;

/// <summary>
/// The quality of picture that the application has asked for. A host honours what applies to it: the window's flat renderer has
/// no shadows, meshes of detail, mipmaps or sampling choices, so of these it applies only <see cref="VSyncCount"/>.
/// </summary>
public sealed class DeviceQuality
{
    public static DeviceQuality Current => EngineLocal<DeviceQuality>.Value;

    public static IReadOnlyList<string> LevelNames { get; } = ["Low", "Medium", "High"];

    /// <summary>An index into <see cref="LevelNames"/>.</summary>
    public int Level { get; set => field = Math.Clamp(value, 0, LevelNames.Count - 1); }

    public AnisotropicFiltering AnisotropicFiltering { get; set; } = AnisotropicFiltering.Enable;

    /// <summary>Samples for each pixel; 0 for none.</summary>
    public int AntiAliasing { get; set; }

    public BlendWeights BlendWeights { get; set; } = BlendWeights.TwoBones;
    public float LodBias { get; set; } = 1;
    public int MasterTextureLimit { get; set; }
    public int MaximumLodLevel { get; set; }
    public int MaxQueuedFrames { get; set; }
    public int ParticleRaycastBudget { get; set; } = 256;
    public int PixelLightCount { get; set; } = 2;
    public int ShadowCascades { get; set; }
    public float ShadowDistance { get; set; }
    public ShadowProjection ShadowProjection { get; set; } = ShadowProjection.StableFit;
    public bool SoftVegetation { get; set; }

    /// <summary>Refreshes of the monitor to wait for with each frame.</summary>
    public int VSyncCount { get; set; } = 1;
}
