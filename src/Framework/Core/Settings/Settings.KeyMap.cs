using Tavren.Framework.IO;

namespace Tavren.Framework;

public partial class Settings
{
    /// <summary>A named action and the up to three keys that are bound to it.</summary>
    public sealed class KeyMap : ISavable
    {
        public bool IsDirty { get; private set; }

        public string? Name { get; set => IsDirty |= Change(ref field, value); }
        public Key PrimaryKey { get; set => IsDirty |= Change(ref field, value); }
        public Key SecondaryKey { get; set => IsDirty |= Change(ref field, value); }
        public Key GamepadKey { get; set => IsDirty |= Change(ref field, value); }

        /// <summary>The map's position in its list; not stored.</summary>
        public int Index { get; set; }

        public static KeyMap CreateKeyMap() => new();

        public void SetAsClean() => IsDirty = false;

        public void Save(XmlElement e, XmlSaveStream stream)
        {
            e.AppendChild(stream.Create(nameof(Name), Name));
            e.AppendChild(stream.Create(nameof(PrimaryKey), PrimaryKey.ToString()));
            e.AppendChild(stream.Create(nameof(SecondaryKey), SecondaryKey.ToString()));
            e.AppendChild(stream.Create(nameof(GamepadKey), GamepadKey.ToString()));
        }

        public void Save(BinarySaveStream stream)
        {
            stream.Write(Name);
            stream.Write((int)PrimaryKey);
            stream.Write((int)SecondaryKey);
            stream.Write((int)GamepadKey);
        }

        public void Load(XmlElement e, XmlLoadStream stream)
        {
            foreach (var child in e)
            {
                switch (child.Name)
                {
                    case nameof(Name): Name = stream.ReadString(child); break;
                    case nameof(PrimaryKey): PrimaryKey = LoadEnum(stream.ReadString(child), Key.None); break;
                    case nameof(SecondaryKey): SecondaryKey = LoadEnum(stream.ReadString(child), Key.None); break;
                    case nameof(GamepadKey): GamepadKey = LoadEnum(stream.ReadString(child), Key.None); break;
                }
            }
            SetAsClean();
        }

        public void Load(BinaryLoadStream stream)
        {
            Name = stream.ReadString();
            PrimaryKey = FilterValue(stream.ReadInt(), Key.None);
            SecondaryKey = FilterValue(stream.ReadInt(), Key.None);
            GamepadKey = FilterValue(stream.ReadInt(), Key.None);
            SetAsClean();
        }

        internal bool AnyKey(Predicate<Key> test) => test(PrimaryKey) || test(SecondaryKey) || test(GamepadKey);

        internal void Unbind(Key key)
        {
            if (PrimaryKey == key)
                PrimaryKey = Key.None;
            if (SecondaryKey == key)
                SecondaryKey = Key.None;
            if (GamepadKey == key)
                GamepadKey = Key.None;
        }
    }
}
