using Tavren.Framework.Audio;
using Tavren.Framework.IO;

namespace Tavren.Framework;

public partial class Settings
{
    /// <summary>The volumes, from 0 to 1, and the form of the sound output.</summary>
    public sealed class AudioSettings : ISavable
    {
        internal const int DefaultSampleRate = 44100;

        private int _OutputSampleRate;
        private SpeakerMode _SpeakerMode;

        public bool IsDirty { get; private set; }

        public bool Subtitle { get; set => IsDirty |= Change(ref field, value); }
        public bool Mute { get; set => IsDirty |= Change(ref field, value); }
        public float FxVolume { get; set => IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        public float VoiceVolume { get; set => IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        public float MusicVolume { get; set => IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        public float CinematicVolume { get; set => IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        public float MasterVolume { get; set => IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        public int OutputSampleRate
        {
            get => _OutputSampleRate;
            set => IsDirty |= Change(ref _OutputSampleRate, ValidateSampleRate(value));
        }
        public SpeakerMode SpeakerMode { get => _SpeakerMode; set => IsDirty |= Change(ref _SpeakerMode, value); }

        public static AudioSettings CreateAudioSettings() => new();

        public static int ValidateSampleRate(int rate) =>
            rate is 8000 or 11025 or 12000 or 16000 or 22050 or 32000 or 44100 or 48000 or 96000 ? rate : DefaultSampleRate;

        /// <summary>The category's volume times the master volume; 0 while muted.</summary>
        public float GetVolume(SoundCategory category) => Mute ? 0 : MasterVolume * category switch
        {
            SoundCategory.FX => FxVolume,
            SoundCategory.Music => MusicVolume,
            SoundCategory.Voice => VoiceVolume,
            SoundCategory.Cinematic => CinematicVolume,
            _ => 1,
        };

        public void ApplyChanges()
        {
            Platform.Audio.SampleRate = OutputSampleRate;
            Platform.Audio.SpeakerMode = SpeakerMode;
        }

        /// <summary>Takes over the device's present values, which counts as no change.</summary>
        public void SetAsCurrentSetting()
        {
            _OutputSampleRate = Platform.Audio.SampleRate;
            _SpeakerMode = Platform.Audio.SpeakerMode;
        }

        public void SetAsClean() => IsDirty = false;

        public void Save(XmlElement e, XmlSaveStream stream)
        {
            e.AppendChild(stream.Create(nameof(Subtitle), Subtitle));
            e.AppendChild(stream.Create(nameof(Mute), Mute));
            e.AppendChild(stream.Create(nameof(FxVolume), FxVolume));
            e.AppendChild(stream.Create(nameof(VoiceVolume), VoiceVolume));
            e.AppendChild(stream.Create(nameof(MusicVolume), MusicVolume));
            e.AppendChild(stream.Create(nameof(CinematicVolume), CinematicVolume));
            e.AppendChild(stream.Create(nameof(MasterVolume), MasterVolume));
            e.AppendChild(stream.Create(nameof(OutputSampleRate), OutputSampleRate));
            e.AppendChild(stream.Create(nameof(SpeakerMode), SpeakerMode.ToString()));
        }

        public void Save(BinarySaveStream stream)
        {
            stream.Write(Subtitle);
            stream.Write(Mute);
            stream.Write(FxVolume);
            stream.Write(VoiceVolume);
            stream.Write(MusicVolume);
            stream.Write(CinematicVolume);
            stream.Write(MasterVolume);
            stream.Write(OutputSampleRate);
            stream.Write((int)SpeakerMode);
        }

        public void Load(XmlElement e, XmlLoadStream stream)
        {
            foreach (var child in e)
            {
                switch (child.Name)
                {
                    case nameof(Subtitle): Subtitle = stream.ReadBoolean(child); break;
                    case nameof(Mute): Mute = stream.ReadBoolean(child); break;
                    case nameof(FxVolume): FxVolume = stream.ReadFloat(child); break;
                    case nameof(VoiceVolume): VoiceVolume = stream.ReadFloat(child); break;
                    case nameof(MusicVolume): MusicVolume = stream.ReadFloat(child); break;
                    case nameof(CinematicVolume): CinematicVolume = stream.ReadFloat(child); break;
                    case nameof(MasterVolume): MasterVolume = stream.ReadFloat(child); break;
                    case nameof(OutputSampleRate): OutputSampleRate = stream.ReadInt(child); break;
                    case nameof(SpeakerMode): SpeakerMode = LoadEnum(stream.ReadString(child), SpeakerMode.Stereo); break;
                }
            }
            SetAsClean();
        }

        public void Load(BinaryLoadStream stream)
        {
            Subtitle = stream.ReadBoolean();
            Mute = stream.ReadBoolean();
            FxVolume = stream.ReadFloat();
            VoiceVolume = stream.ReadFloat();
            MusicVolume = stream.ReadFloat();
            CinematicVolume = stream.ReadFloat();
            MasterVolume = stream.ReadFloat();
            OutputSampleRate = stream.ReadInt();
            SpeakerMode = FilterValue(stream.ReadInt(), SpeakerMode.Stereo);
            SetAsClean();
        }
    }
}
