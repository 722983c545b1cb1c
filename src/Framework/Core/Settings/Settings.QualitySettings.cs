/*
 * Keeps two copies of the quality values: _Current, which the properties read and write, and
 * _Accepted, the state to return to. A caller changes properties, may call ApplyChanges to try
 * them out, and then calls AcceptChanges or RevertChanges, which copy one set over the other and
 * apply the result. IsDirty is separate from this: it tells whether a setter has changed anything
 * since the last SetAsClean, not whether changes await acceptance.
 */
using Tavren.Framework.IO;

namespace Tavren.Framework;

public partial class Settings
{
    /// <summary>
    /// The quality of the picture. Changes can be tried out and then accepted or taken back. A stored text is taken as it is, without the
    /// limits of the setters that bound the binary form.
    /// </summary>
    [StoredRecord(EnumsByName = true, AfterLoad = nameof(CopyNewValues), XmlLoadsInto = nameof(_Current))]
    public sealed partial class QualitySettings : ISavable
    {
        /// <summary>
        /// Must stay a writable field, because the setters pass references to its members to Set.
        /// </summary>
        private Values _Current = new() { Resolution = Screen.Resolution };
        /// <summary>
        /// Holds only default values until CopyNewValues first runs, so that has to happen before
        /// anything is reverted. The Settings constructor sees to it through Build.
        /// </summary>
        private Values _Accepted;

        public bool IsDirty { get; private set; }

        [Stored(Fallback = AnisotropicFiltering.Disable)]
        public AnisotropicFiltering AnisotropicFiltering
        {
            get => _Current.AnisotropicFiltering;
            set => Set(ref _Current.AnisotropicFiltering, value);
        }

        [Stored(Fallback = AntiAliasing.None)]
        public AntiAliasing AntiAliasing { get => _Current.AntiAliasing; set => Set(ref _Current.AntiAliasing, value); }
        [Stored(Fallback = BlendWeights.TwoBones)]
        public BlendWeights BlendWeights { get => _Current.BlendWeights; set => Set(ref _Current.BlendWeights, value); }
        [Stored]
        public float LodBias { get => _Current.LodBias; set => Set(ref _Current.LodBias, value); }

        /// <summary>
        /// Negative input is stored as 0, so -2 becomes 0. The comparison for IsDirty uses the
        /// limited value.
        /// </summary>
        [Stored]
        public int MasterTextureLimit
        {
            get => _Current.MasterTextureLimit;
            set => Set(ref _Current.MasterTextureLimit, Math.Max(value, 0));
        }

        [Stored]
        public int MaximumLODLevel { get => _Current.MaximumLODLevel; set => Set(ref _Current.MaximumLODLevel, Math.Max(value, 0)); }
        [Stored]
        public int MaxQueuedFrames { get => _Current.MaxQueuedFrames; set => Set(ref _Current.MaxQueuedFrames, Math.Max(value, 0)); }

        [Stored]
        public int ParticleRaycastBudget
        {
            get => _Current.ParticleRaycastBudget;
            set => Set(ref _Current.ParticleRaycastBudget, Math.Max(value, 0));
        }

        [Stored]
        public int PixelLightCount { get => _Current.PixelLightCount; set => Set(ref _Current.PixelLightCount, Math.Max(value, 0)); }
        [Stored(Fallback = ShadowCascades.None)]
        public ShadowCascades ShadowCascades { get => _Current.ShadowCascades; set => Set(ref _Current.ShadowCascades, value); }
        [Stored]
        public float ShadowDistance { get => _Current.ShadowDistance; set => Set(ref _Current.ShadowDistance, Math.Max(value, 0)); }
        [Stored(Fallback = ShadowProjection.StableFit)]
        public ShadowProjection ShadowProjection { get => _Current.ShadowProjection; set => Set(ref _Current.ShadowProjection, value); }
        [Stored]
        public bool SoftVegetation { get => _Current.SoftVegetation; set => Set(ref _Current.SoftVegetation, value); }
        [Stored(Fallback = VSyncCount.EveryVBlank)]
        public VSyncCount VSyncCount { get => _Current.VSyncCount; set => Set(ref _Current.VSyncCount, value); }
        [Stored]
        public bool Bloom { get => _Current.Bloom; set => Set(ref _Current.Bloom, value); }
        /// <summary>
        /// LastInBinary matches the hand-over in the binary Save and Load, where this value follows
        /// ScreenQuality.
        /// </summary>
        [Stored(LastInBinary = true)]
        public bool DynamicShadow { get => _Current.DynamicShadow; set => Set(ref _Current.DynamicShadow, value); }
        [Stored]
        public bool RadialBlur { get => _Current.RadialBlur; set => Set(ref _Current.RadialBlur, value); }
        [Stored]
        public bool HDR { get => _Current.HDR; set => Set(ref _Current.HDR, value); }
        [Stored]
        public bool AmbientOcclusion { get => _Current.AmbientOcclusion; set => Set(ref _Current.AmbientOcclusion, value); }
        [Stored]
        public int PostprocessQuality { get => _Current.PostprocessQuality; set => Set(ref _Current.PostprocessQuality, value); }
        [Stored]
        public int ShadowQuality { get => _Current.ShadowQuality; set => Set(ref _Current.ShadowQuality, value); }
        /// <summary>
        /// Not marked as stored itself; the three number properties below carry its parts.
        /// </summary>
        public Resolution Resolution { get => _Current.Resolution; set => Set(ref _Current.Resolution, value); }

        /// <summary>
        /// The private setters of the parts build a new Resolution from the present one, so the
        /// other two parts survive and the change is tracked in one place.
        /// </summary>
        [Stored]
        public int ResolutionWidth { get => Resolution.Width; private set => Resolution = Resolution with { Width = value }; }

        [Stored]
        public int ResolutionHeight { get => Resolution.Height; private set => Resolution = Resolution with { Height = value }; }

        [Stored]
        public int RefreshRate { get => Resolution.RefreshRate; private set => Resolution = Resolution with { RefreshRate = value }; }

        [Stored]
        public bool FullScreen { get => _Current.FullScreen; set => Set(ref _Current.FullScreen, value); }
        [Stored]
        public int QualityLevel { get => _Current.QualityLevel; set => Set(ref _Current.QualityLevel, ValidateLevel(value)); }
        [Stored]
        public float ScreenQuality { get => _Current.ScreenQuality; set => Set(ref _Current.ScreenQuality, Maths.Clamp01(value)); }

        public static QualitySettings CreateQualitySettings() => new();

        /// <summary>
        /// Leaves both copies of the values as they are, so changes that were not accepted can
        /// still be reverted.
        /// </summary>
        public void SetAsClean() => IsDirty = false;

        public void CopyNewValues() => _Accepted = _Current;

        /// <summary>
        /// Goes round the setters, so IsDirty stays true after a change has been tried out and
        /// taken back.
        /// </summary>
        public void CopyOldValues() => _Current = _Accepted;

        public void AcceptChanges(bool applyExpensiveChanges)
        {
            // The device plays no part in what is accepted: the values are copied even if
            // ApplyChanges then holds back the expensive ones.
            CopyNewValues();
            ApplyChanges(applyExpensiveChanges);
        }

        public void RevertChanges(bool applyExpensiveChanges)
        {
            // Has to come before ApplyChanges, which reads _Current through the properties and
            // would otherwise apply the rejected values again.
            CopyOldValues();
            ApplyChanges(applyExpensiveChanges);
        }

        /// <summary>
        /// With six levels the range is 0 to 5, so 9 becomes 5 and -1 becomes 0. At least one level
        /// name must exist, because Math.Clamp throws when the upper bound is below the lower.
        /// </summary>
        private static int ValidateLevel(int level) => Math.Clamp(level, 0, DeviceQuality.LevelNames.Count - 1);

        /// <summary>
        /// The |= operator runs Change even when the flag is already set, so the value is stored in
        /// any case and an earlier change is not forgotten.
        /// </summary>
        private void Set<T>(ref T stored, T value) => IsDirty |= Change(ref stored, value);

        /// <summary>
        /// A struct, so that one assignment copies the whole set. With a class, _Current and
        /// _Accepted would become the same object, and trying out a change would alter the accepted
        /// values too. A new value needs a field here and a property, and, if it is to be stored, a
        /// place in both Save and both Load methods.
        /// </summary>
        private struct Values
        {
            public AnisotropicFiltering AnisotropicFiltering;
            public AntiAliasing AntiAliasing;
            public BlendWeights BlendWeights;
            public float LodBias;
            public int MasterTextureLimit;
            public int MaximumLODLevel;
            public int MaxQueuedFrames;
            public int ParticleRaycastBudget;
            public int PixelLightCount;
            public ShadowCascades ShadowCascades;
            public float ShadowDistance;
            public ShadowProjection ShadowProjection;
            public bool SoftVegetation;
            public VSyncCount VSyncCount;
            public bool Bloom;
            public bool DynamicShadow;
            public bool RadialBlur;
            public bool HDR;
            public bool AmbientOcclusion;
            public int PostprocessQuality;
            public int ShadowQuality;
            public bool FullScreen;
            public int QualityLevel;
            public float ScreenQuality;
            public Resolution Resolution;
        }
    }
}
