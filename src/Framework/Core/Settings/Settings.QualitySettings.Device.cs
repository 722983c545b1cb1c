/*
 * Moves quality values between these settings and the device. ApplyChanges writes the quality
 * level and then the values whose override flags are set, and finally announces the change;
 * AcceptChanges and RevertChanges both end in it. SetAsCurrentSetting goes the other way and reads
 * the device and the screen into _Current, whatever the flags say.
 */
namespace Tavren.Framework;

public partial class Settings
{
    public sealed partial class QualitySettings
    {
        // These choose the values that are applied on top of the quality level. They are not stored.
        public bool OverrideAnisotropicFiltering { get; set; }
        public bool OverrideAntiAliasing { get; set; }
        /// <summary>
        /// From here on a flag is enough by itself; the two above also need applyExpensiveChanges.
        /// Turning a flag on does not mark the settings dirty, and the device sees nothing of it
        /// before the next ApplyChanges.
        /// </summary>
        public bool OverrideBlendWeights { get; set; }
        public bool OverrideLodBias { get; set; }
        public bool OverrideMasterTextureLimit { get; set; }
        public bool OverrideMaximumLODLevel { get; set; }
        public bool OverrideMaxQueuedFrames { get; set; }
        public bool OverrideParticleRaycastBudget { get; set; }
        public bool OverridePixelLightCount { get; set; }
        public bool OverrideShadowCascades { get; set; }
        public bool OverrideShadowDistance { get; set; }
        public bool OverrideShadowProjection { get; set; }
        public bool OverrideSoftVegetation { get; set; }
        public bool OverrideVSyncCount { get; set; }

        public void ApplyChanges(bool applyExpensiveChanges)
        {
            var device = DeviceQuality.Current;
            // The level goes first so that the overridden values, written after it, have the last
            // word. It is set even when expensive changes are not wanted.
            device.Level = QualityLevel;
            Pass(applyExpensiveChanges && OverrideAnisotropicFiltering, AnisotropicFiltering, value => device.AnisotropicFiltering = value);
            // The enum's number is what the device gets: FourXSampling arrives as 4 and None as 0.
            // The casts of ShadowCascades and VSyncCount below work the same way.
            Pass(applyExpensiveChanges && OverrideAntiAliasing, (int)AntiAliasing, value => device.AntiAliasing = value);
            Pass(OverrideBlendWeights, BlendWeights, value => device.BlendWeights = value);
            Pass(OverrideLodBias, LodBias, value => device.LodBias = value);
            Pass(OverrideMasterTextureLimit, MasterTextureLimit, value => device.MasterTextureLimit = value);
            Pass(OverrideMaximumLODLevel, MaximumLODLevel, value => device.MaximumLodLevel = value);
            Pass(OverrideMaxQueuedFrames, MaxQueuedFrames, value => device.MaxQueuedFrames = value);
            Pass(OverrideParticleRaycastBudget, ParticleRaycastBudget, value => device.ParticleRaycastBudget = value);
            Pass(OverridePixelLightCount, PixelLightCount, value => device.PixelLightCount = value);
            Pass(OverrideShadowCascades, (int)ShadowCascades, value => device.ShadowCascades = value);
            Pass(OverrideShadowDistance, ShadowDistance, value => device.ShadowDistance = value);
            Pass(OverrideShadowProjection, ShadowProjection, value => device.ShadowProjection = value);
            Pass(OverrideSoftVegetation, SoftVegetation, value => device.SoftVegetation = value);
            Pass(OverrideVSyncCount, (int)VSyncCount, value => device.VSyncCount = value);
            // Raised last, so that listeners find the device already updated. Values that are not
            // handed over above, such as Bloom or Resolution, are within their reach only through
            // the object passed here.
            Global.RaiseQualityChanged(this);
        }

        /// <summary>Takes over the device's present values, which counts as no change.</summary>
        public void SetAsCurrentSetting()
        {
            var device = DeviceQuality.Current;
            // Writing to the fields of _Current goes round the setters, which would set IsDirty.
            // _Accepted is not touched, so CopyOldValues still brings back the earlier values
            // until CopyNewValues has run.
            _Current.AnisotropicFiltering = device.AnisotropicFiltering;
            _Current.AntiAliasing = (AntiAliasing)device.AntiAliasing;
            _Current.BlendWeights = device.BlendWeights;
            _Current.LodBias = device.LodBias;
            _Current.MasterTextureLimit = device.MasterTextureLimit;
            _Current.MaximumLODLevel = device.MaximumLodLevel;
            _Current.MaxQueuedFrames = device.MaxQueuedFrames;
            _Current.ParticleRaycastBudget = device.ParticleRaycastBudget;
            _Current.PixelLightCount = device.PixelLightCount;
            _Current.ShadowCascades = (ShadowCascades)device.ShadowCascades;
            _Current.ShadowDistance = device.ShadowDistance;
            _Current.ShadowProjection = device.ShadowProjection;
            _Current.SoftVegetation = device.SoftVegetation;
            _Current.VSyncCount = (VSyncCount)device.VSyncCount;
            _Current.Resolution = Screen.Resolution;
            _Current.QualityLevel = device.Level;
            _Current.FullScreen = Screen.IsFullScreen;
        }

        /// <summary>Hands a value to the device when its override flag is set.</summary>
        private static void Pass<T>(bool isOverridden, T value, Action<T> set)
        {
            // When the flag is off the device is left alone, not reset: it keeps what the level or
            // an earlier call gave it.
            if (isOverridden)
                set(value);
        }
    }
}
