namespace Tavren.Framework;

public partial class Settings
{
    public sealed partial class QualitySettings
    {
        // These choose the values that are applied on top of the quality level. They are not stored.
        public bool OverrideAnisotropicFiltering { get; set; }
        public bool OverrideAntiAliasing { get; set; }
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
            device.Level = QualityLevel;
            if (applyExpensiveChanges && OverrideAnisotropicFiltering)
                device.AnisotropicFiltering = AnisotropicFiltering;
            if (applyExpensiveChanges && OverrideAntiAliasing)
                device.AntiAliasing = (int)AntiAliasing;
            if (OverrideBlendWeights)
                device.BlendWeights = BlendWeights;
            if (OverrideLodBias)
                device.LodBias = LodBias;
            if (OverrideMasterTextureLimit)
                device.MasterTextureLimit = MasterTextureLimit;
            if (OverrideMaximumLODLevel)
                device.MaximumLodLevel = MaximumLODLevel;
            if (OverrideMaxQueuedFrames)
                device.MaxQueuedFrames = MaxQueuedFrames;
            if (OverrideParticleRaycastBudget)
                device.ParticleRaycastBudget = ParticleRaycastBudget;
            if (OverridePixelLightCount)
                device.PixelLightCount = PixelLightCount;
            if (OverrideShadowCascades)
                device.ShadowCascades = (int)ShadowCascades;
            if (OverrideShadowDistance)
                device.ShadowDistance = ShadowDistance;
            if (OverrideShadowProjection)
                device.ShadowProjection = ShadowProjection;
            if (OverrideSoftVegetation)
                device.SoftVegetation = SoftVegetation;
            if (OverrideVSyncCount)
                device.VSyncCount = (int)VSyncCount;
            Global.RaiseQualityChanged(this);
        }

        /// <summary>Takes over the device's present values, which counts as no change.</summary>
        public void SetAsCurrentSetting()
        {
            var device = DeviceQuality.Current;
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
    }
}
