using Tavren.Framework.Audio;
using Tavren.Framework.IO;

namespace Tavren.Framework;

public partial class Settings
{
    /// <summary>The volumes, from 0 to 1, and the form of the sound output.</summary>
    [StoredRecord(EnumsByName = true)]
    public sealed partial class AudioSettings : ISavable
    {
        internal const int DefaultSampleRate = 44100;

        private int _OutputSampleRate;
        private SpeakerMode _SpeakerMode;

        public bool IsDirty { get; private set; }

        [Stored]
        public bool Subtitle { get; set => IsDirty |= Change(ref field, value); }
        [Stored]
        public bool Mute { get; set => IsDirty |= Change(ref field, value); }
        [Stored]
        public float FxVolume { get; set => IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        [Stored]
        public float VoiceVolume { get; set => IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        [Stored]
        public float MusicVolume { get; set => IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        [Stored]
        public float CinematicVolume { get; set => IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        [Stored]
        public float MasterVolume { get; set => IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        [Stored]
        public int OutputSampleRate
        {
            get => _OutputSampleRate;
            set => IsDirty |= Change(ref _OutputSampleRate, ValidateSampleRate(value));
        }
        [Stored(Fallback = SpeakerMode.Stereo)]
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
    }
}
