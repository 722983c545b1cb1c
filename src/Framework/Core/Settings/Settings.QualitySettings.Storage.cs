/*
 * Writes the quality values to XML and to a binary stream and reads them back. The XML form finds
 * a value by its element name, so order and gaps do not matter; the binary form has no names, so
 * its Save and Load must agree on order and types. Both Load methods end by making the loaded
 * values the accepted ones and clearing the dirty flag. Neither touches the device, which gets the
 * values only through ApplyChanges.
 */
using Tavren.Framework.IO;

namespace Tavren.Framework;

public partial class Settings
{
    public sealed partial class QualitySettings
    {
        public void Save(XmlElement e, XmlSaveStream stream)
        {
            // The property's name becomes the element's name, and Load compares with the same
            // nameof. Renaming a property therefore makes Load pass over elements stored under the
            // old name. Enums are written as text, so AntiAliasing gives FourXSampling and not 4.
            e.AppendChild(stream.Create(nameof(AnisotropicFiltering), AnisotropicFiltering.ToString()));
            e.AppendChild(stream.Create(nameof(AntiAliasing), AntiAliasing.ToString()));
            e.AppendChild(stream.Create(nameof(BlendWeights), BlendWeights.ToString()));
            e.AppendChild(stream.Create(nameof(LodBias), LodBias));
            e.AppendChild(stream.Create(nameof(MasterTextureLimit), MasterTextureLimit));
            e.AppendChild(stream.Create(nameof(MaximumLODLevel), MaximumLODLevel));
            e.AppendChild(stream.Create(nameof(MaxQueuedFrames), MaxQueuedFrames));
            e.AppendChild(stream.Create(nameof(ParticleRaycastBudget), ParticleRaycastBudget));
            e.AppendChild(stream.Create(nameof(PixelLightCount), PixelLightCount));
            e.AppendChild(stream.Create(nameof(ShadowCascades), ShadowCascades.ToString()));
            e.AppendChild(stream.Create(nameof(ShadowDistance), ShadowDistance));
            e.AppendChild(stream.Create(nameof(ShadowProjection), ShadowProjection.ToString()));
            e.AppendChild(stream.Create(nameof(SoftVegetation), SoftVegetation));
            e.AppendChild(stream.Create(nameof(VSyncCount), VSyncCount.ToString()));
            e.AppendChild(stream.Create(nameof(Bloom), Bloom));
            e.AppendChild(stream.Create(nameof(DynamicShadow), DynamicShadow));
            e.AppendChild(stream.Create(nameof(RadialBlur), RadialBlur));
            e.AppendChild(stream.Create(nameof(HDR), HDR));
            e.AppendChild(stream.Create(nameof(AmbientOcclusion), AmbientOcclusion));
            e.AppendChild(stream.Create(nameof(PostprocessQuality), PostprocessQuality));
            e.AppendChild(stream.Create(nameof(ShadowQuality), ShadowQuality));
            // The resolution is split into three plain numbers, which Load puts together again one
            // at a time.
            e.AppendChild(stream.Create(nameof(ResolutionWidth), ResolutionWidth));
            e.AppendChild(stream.Create(nameof(ResolutionHeight), ResolutionHeight));
            e.AppendChild(stream.Create(nameof(RefreshRate), RefreshRate));
            e.AppendChild(stream.Create(nameof(FullScreen), FullScreen));
            e.AppendChild(stream.Create(nameof(QualityLevel), QualityLevel));
            e.AppendChild(stream.Create(nameof(ScreenQuality), ScreenQuality));
        }

        /// <summary>The order is that of the XML form, except that <see cref="DynamicShadow"/> comes last.</summary>
        public void Save(BinarySaveStream stream)
        {
            // Enums are written as their numbers here, so FourXSampling is stored as 4.
            // Renumbering a member changes the meaning of data that is already stored, while
            // renaming it does no harm in this form.
            stream.Write((int)AnisotropicFiltering);
            stream.Write((int)AntiAliasing);
            stream.Write((int)BlendWeights);
            stream.Write(LodBias);
            stream.Write(MasterTextureLimit);
            stream.Write(MaximumLODLevel);
            stream.Write(MaxQueuedFrames);
            stream.Write(ParticleRaycastBudget);
            stream.Write(PixelLightCount);
            stream.Write((int)ShadowCascades);
            stream.Write(ShadowDistance);
            stream.Write((int)ShadowProjection);
            stream.Write(SoftVegetation);
            stream.Write((int)VSyncCount);
            stream.Write(Bloom);
            stream.Write(RadialBlur);
            stream.Write(HDR);
            stream.Write(AmbientOcclusion);
            stream.Write(PostprocessQuality);
            stream.Write(ShadowQuality);
            // Width, height and refresh rate must stay in this order, because Load reads three
            // integers in a row into one Resolution.
            stream.Write(ResolutionWidth);
            stream.Write(ResolutionHeight);
            stream.Write(RefreshRate);
            stream.Write(FullScreen);
            stream.Write(QualityLevel);
            stream.Write(ScreenQuality);
            // Load reads this value last as well. Moving it up on one side only would shift the
            // values after it, and among neighbouring booleans such a shift raises no error.
            stream.Write(DynamicShadow);
        }

        /// <summary>Unlike the binary form, the text is taken as it is, without the limits of the setters.</summary>
        public void Load(XmlElement e, XmlLoadStream stream)
        {
            foreach (var child in e)
            {
                // An element with an unknown name is skipped, a value without an element keeps
                // what it had, and of two elements with the same name the later one wins.
                switch (child.Name)
                {
                    case nameof(AnisotropicFiltering):
                        // The field is written directly, so neither a limit nor the dirty flag
                        // comes into play. The second argument is the member that the property's
                        // Stored attribute names as its Fallback.
                        _Current.AnisotropicFiltering = LoadEnum(stream.ReadString(child), AnisotropicFiltering.Disable);
                        break;
                    case nameof(AntiAliasing): _Current.AntiAliasing = LoadEnum(stream.ReadString(child), AntiAliasing.None); break;
                    case nameof(BlendWeights): _Current.BlendWeights = LoadEnum(stream.ReadString(child), BlendWeights.TwoBones); break;
                    case nameof(LodBias): _Current.LodBias = stream.ReadFloat(child); break;
                    case nameof(MasterTextureLimit): _Current.MasterTextureLimit = stream.ReadInt(child); break;
                    case nameof(MaximumLODLevel): _Current.MaximumLODLevel = stream.ReadInt(child); break;
                    case nameof(MaxQueuedFrames): _Current.MaxQueuedFrames = stream.ReadInt(child); break;
                    case nameof(ParticleRaycastBudget): _Current.ParticleRaycastBudget = stream.ReadInt(child); break;
                    // A stored -1 stays -1 here, while the binary Load goes through the setter and
                    // turns it into 0.
                    case nameof(PixelLightCount): _Current.PixelLightCount = stream.ReadInt(child); break;
                    case nameof(ShadowCascades): _Current.ShadowCascades = LoadEnum(stream.ReadString(child), ShadowCascades.None); break;
                    case nameof(ShadowDistance): _Current.ShadowDistance = stream.ReadFloat(child); break;
                    case nameof(ShadowProjection):
                        _Current.ShadowProjection = LoadEnum(stream.ReadString(child), ShadowProjection.StableFit);
                        break;
                    case nameof(SoftVegetation): _Current.SoftVegetation = stream.ReadBoolean(child); break;
                    case nameof(VSyncCount): _Current.VSyncCount = LoadEnum(stream.ReadString(child), VSyncCount.EveryVBlank); break;
                    case nameof(Bloom): _Current.Bloom = stream.ReadBoolean(child); break;
                    case nameof(DynamicShadow): _Current.DynamicShadow = stream.ReadBoolean(child); break;
                    case nameof(RadialBlur): _Current.RadialBlur = stream.ReadBoolean(child); break;
                    case nameof(HDR): _Current.HDR = stream.ReadBoolean(child); break;
                    case nameof(AmbientOcclusion): _Current.AmbientOcclusion = stream.ReadBoolean(child); break;
                    case nameof(PostprocessQuality): _Current.PostprocessQuality = stream.ReadInt(child); break;
                    case nameof(ShadowQuality): _Current.ShadowQuality = stream.ReadInt(child); break;
                    // Replaces one part and keeps the other two: with 1920 x 1080 at 60 and a lone
                    // ResolutionWidth of 1280, the result is 1280 x 1080 at 60. This does use the
                    // setter and so may set IsDirty.
                    case nameof(ResolutionWidth): Resolution = Resolution with { Width = stream.ReadInt(child) }; break;
                    case nameof(ResolutionHeight): Resolution = Resolution with { Height = stream.ReadInt(child) }; break;
                    case nameof(RefreshRate): Resolution = Resolution with { RefreshRate = stream.ReadInt(child) }; break;
                    case nameof(FullScreen): _Current.FullScreen = stream.ReadBoolean(child); break;
                    // Not checked against the number of levels at this point; ValidateLevel runs
                    // only in the property's setter.
                    case nameof(QualityLevel): _Current.QualityLevel = stream.ReadInt(child); break;
                    case nameof(ScreenQuality): _Current.ScreenQuality = stream.ReadFloat(child); break;
                }
            }
            // Makes the loaded values the ones that a later RevertChanges returns to. If a read
            // throws before this, _Accepted still holds the earlier values.
            CopyNewValues();
            // Clears the flag that the resolution setters may have raised, and any change made
            // before loading, since the values now match what is stored.
            SetAsClean();
        }

        /// <summary>
        /// Reads in exactly the order of the binary Save. Values go through the setters, so their
        /// limits apply: a negative ShadowDistance becomes 0 and a ScreenQuality of 1.5 becomes 1.
        /// </summary>
        public void Load(BinaryLoadStream stream)
        {
            // The number passes through FilterValue together with the member that the Stored
            // attribute gives as Fallback. Plain numbers rely on their setters instead.
            AnisotropicFiltering = FilterValue(stream.ReadInt(), AnisotropicFiltering.Disable);
            AntiAliasing = FilterValue(stream.ReadInt(), AntiAliasing.None);
            BlendWeights = FilterValue(stream.ReadInt(), BlendWeights.TwoBones);
            LodBias = stream.ReadFloat();
            MasterTextureLimit = stream.ReadInt();
            MaximumLODLevel = stream.ReadInt();
            MaxQueuedFrames = stream.ReadInt();
            ParticleRaycastBudget = stream.ReadInt();
            PixelLightCount = stream.ReadInt();
            ShadowCascades = FilterValue(stream.ReadInt(), ShadowCascades.None);
            ShadowDistance = stream.ReadFloat();
            ShadowProjection = FilterValue(stream.ReadInt(), ShadowProjection.StableFit);
            SoftVegetation = stream.ReadBoolean();
            VSyncCount = FilterValue(stream.ReadInt(), VSyncCount.EveryVBlank);
            Bloom = stream.ReadBoolean();
            RadialBlur = stream.ReadBoolean();
            HDR = stream.ReadBoolean();
            AmbientOcclusion = stream.ReadBoolean();
            PostprocessQuality = stream.ReadInt();
            ShadowQuality = stream.ReadInt();
            // C# evaluates arguments from left to right, so the three reads follow the order in
            // which Save wrote them. Setting the resolution as a whole also avoids passing through
            // half-updated ones.
            Resolution = new Resolution(stream.ReadInt(), stream.ReadInt(), stream.ReadInt());
            FullScreen = stream.ReadBoolean();
            QualityLevel = stream.ReadInt();
            ScreenQuality = stream.ReadFloat();
            DynamicShadow = stream.ReadBoolean();
            CopyNewValues();
            // The setters above marked whatever differed from the earlier values as a change, but
            // freshly loaded data needs no saving.
            SetAsClean();
        }
    }
}
