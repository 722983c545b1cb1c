using Tavren.Framework.IO;

namespace Tavren.Framework;

public partial class Settings
{
    /// <summary>The mouse's behaviour and the key bindings.</summary>
    public sealed partial class InputSettings : ISavable
    {
        private bool _IsDirty;

        public bool IsDirty => _IsDirty || Array.Exists(Keys ?? [], map => map.IsDirty);

        public bool InvertMouseX { get; set => _IsDirty |= Change(ref field, value); }
        public bool InvertMouseY { get; set => _IsDirty |= Change(ref field, value); }
        public float MouseSensitivity { get; set => _IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        public bool ToggleCrouch { get; set => _IsDirty |= Change(ref field, value); }
        public bool ToggleRun { get; set => _IsDirty |= Change(ref field, value); }
        public bool ToggleAim { get; set => _IsDirty |= Change(ref field, value); }
        public bool Vibration { get; set => _IsDirty |= Change(ref field, value); }
        public KeyMap[]? Keys { get; private set; }

        public static InputSettings CreateInputSettings() => new();

        public void SetAsClean()
        {
            _IsDirty = false;
            foreach (var map in Keys ?? [])
                map.SetAsClean();
        }

        public void Save(XmlElement e, XmlSaveStream stream)
        {
            e.AppendChild(stream.Create(nameof(InvertMouseX), InvertMouseX));
            e.AppendChild(stream.Create(nameof(InvertMouseY), InvertMouseY));
            e.AppendChild(stream.Create(nameof(MouseSensitivity), MouseSensitivity));
            e.AppendChild(stream.Create(nameof(ToggleCrouch), ToggleCrouch));
            e.AppendChild(stream.Create(nameof(ToggleRun), ToggleRun));
            e.AppendChild(stream.Create(nameof(ToggleAim), ToggleAim));
            e.AppendChild(stream.Create(nameof(Vibration), Vibration));
            e.AppendChild(stream.Create(nameof(Keys), Keys));
        }

        public void Save(BinarySaveStream stream)
        {
            stream.Write(InvertMouseX);
            stream.Write(InvertMouseY);
            stream.Write(MouseSensitivity);
            stream.Write(ToggleCrouch);
            stream.Write(ToggleRun);
            stream.Write(ToggleAim);
            stream.Write(Vibration);
            stream.Write(Keys);
        }

        public void Load(XmlElement e, XmlLoadStream stream)
        {
            foreach (var child in e)
            {
                switch (child.Name)
                {
                    case nameof(InvertMouseX): InvertMouseX = stream.ReadBoolean(child); break;
                    case nameof(InvertMouseY): InvertMouseY = stream.ReadBoolean(child); break;
                    case nameof(MouseSensitivity): MouseSensitivity = stream.ReadFloat(child); break;
                    case nameof(ToggleCrouch): ToggleCrouch = stream.ReadBoolean(child); break;
                    case nameof(ToggleRun): ToggleRun = stream.ReadBoolean(child); break;
                    case nameof(ToggleAim): ToggleAim = stream.ReadBoolean(child); break;
                    case nameof(Vibration): Vibration = stream.ReadBoolean(child); break;
                    case nameof(Keys): Keys = [.. stream.ReadSavableArray(child, KeyMap.CreateKeyMap).OfType<KeyMap>()]; break;
                }
            }
            SetAsClean();
        }

        public void Load(BinaryLoadStream stream)
        {
            InvertMouseX = stream.ReadBoolean();
            InvertMouseY = stream.ReadBoolean();
            MouseSensitivity = stream.ReadFloat();
            ToggleCrouch = stream.ReadBoolean();
            ToggleRun = stream.ReadBoolean();
            ToggleAim = stream.ReadBoolean();
            Vibration = stream.ReadBoolean();
            Keys = stream.ReadSavableArray(KeyMap.CreateKeyMap);
            SetAsClean();
        }
    }
}
