/*
 * Ties an action's name to a primary, a secondary and a gamepad key. InputSettings polls the slots
 * through AnyKey and frees a key through Unbind; a setter marks the map dirty only when the value
 * differs.
 */
using Tavren.Framework.IO;

namespace Tavren.Framework;

public partial class Settings
{
    /// <summary>A named action and the up to three keys that are bound to it.</summary>
    [StoredRecord(EnumsByName = true)]
    public sealed partial class KeyMap : ISavable
    {
        public bool IsDirty { get; private set; }

        /// <summary>
        /// InputSettings files the map under the name it has at indexing time, so a later rename is
        /// not found until the list is indexed again.
        /// </summary>
        [Stored]
        public string? Name { get; set => IsDirty |= Change(ref field, value); }
        [Stored]
        public Key PrimaryKey { get; set => IsDirty |= Change(ref field, value); }
        [Stored]
        public Key SecondaryKey { get; set => IsDirty |= Change(ref field, value); }
        [Stored]
        public Key GamepadKey { get; set => IsDirty |= Change(ref field, value); }

        /// <summary>The map's position in its list; not stored.</summary>
        public int Index { get; set; }

        public static KeyMap CreateKeyMap() => new();

        public void SetAsClean() => IsDirty = false;

        /// <summary>
        /// Stops at the first slot that passes. An empty slot is handed to the test as well, as
        /// Key.None.
        /// </summary>
        internal bool AnyKey(Predicate<Key> test) => test(PrimaryKey) || test(SecondaryKey) || test(GamepadKey);

        internal void Unbind(Key key)
        {
            // The slots are checked independently because one key may sit in several. Going
            // through the setters marks the map dirty only if a slot really held the key.
            if (PrimaryKey == key)
                PrimaryKey = Key.None;
            if (SecondaryKey == key)
                SecondaryKey = Key.None;
            if (GamepadKey == key)
                GamepadKey = Key.None;
        }
    }
}
