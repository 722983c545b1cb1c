/*
 * Looks up, polls and rebinds the named key maps. The Keys array holds them in order and
 * _MapsByName finds them by name; Build, or SetKeys with rebuild, brings the two into step, so one
 * of them must run before a lookup by name can succeed. Polling hands a test from Platform.Input
 * to KeyMap.AnyKey. The Change methods differ only in the slot they write and leave conflicts and
 * the dirty state to Rebind.
 */
using System.Collections;

namespace Tavren.Framework;

public partial class Settings
{
    public sealed partial class InputSettings : IEnumerable<KeyMap>
    {
        private readonly Dictionary<string, KeyMap> _MapsByName = [];

        public int KeyCount => Keys?.Length ?? 0;

        /// <summary>
        /// An unknown name gives null here, while the polling methods that take a name throw
        /// KeyNotFoundException for it.
        /// </summary>
        public KeyMap? this[string keyName] => _MapsByName.GetValueOrDefault(keyName);
        public KeyMap this[int index] => (Keys ?? [])[index];

        /// <summary>
        /// Gives -1 for an unknown name, which the int indexer refuses with an exception.
        /// </summary>
        public int GetIndex(string keyName) => Array.FindIndex(Keys ?? [], map => map.Name == keyName);

        public bool GetKey(string keyName) => _MapsByName[keyName].AnyKey(Platform.Input.IsHeld);
        public bool GetKey(int keyIndex) => this[keyIndex].AnyKey(Platform.Input.IsHeld);
        public bool GetKeyDown(string keyName) => _MapsByName[keyName].AnyKey(Platform.Input.WasPressed);
        public bool GetKeyDown(int keyIndex) => this[keyIndex].AnyKey(Platform.Input.WasPressed);
        public bool GetKeyUp(string keyName) => _MapsByName[keyName].AnyKey(Platform.Input.WasReleased);
        public bool GetKeyUp(int keyIndex) => this[keyIndex].AnyKey(Platform.Input.WasReleased);

        /// <summary>Binds a key and, unless conflicts are ignored, takes it from wherever else it was. False for an unknown name.</summary>
        public bool ChangePrimaryKey(string keyName, Key primaryKey, bool ignoreConflict) =>
            Rebind(keyName, primaryKey, ignoreConflict, map => map.PrimaryKey = primaryKey);

        /// <inheritdoc cref="ChangePrimaryKey"/>
        public bool ChangeSecondaryKey(string keyName, Key secondaryKey, bool ignoreConflict) =>
            Rebind(keyName, secondaryKey, ignoreConflict, map => map.SecondaryKey = secondaryKey);

        /// <inheritdoc cref="ChangePrimaryKey"/>
        public bool ChangeGamepadKey(string keyName, Key gamepadKey, bool ignoreConflict) =>
            Rebind(keyName, gamepadKey, ignoreConflict, map => map.GamepadKey = gamepadKey);

        public void SetKeys(KeyMap[]? keys, bool rebuild)
        {
            // A null or empty array throws before the assignment, so the old list survives. A good
            // one is kept, not copied.
            Keys = keys is { Length: > 0 } ? keys : throw new ArgumentException("Invalid Keys");
            // Without rebuild, lookups by name and the Index values stay as the last indexing left
            // them.
            if (rebuild)
                IndexByName(keys);
            _IsDirty = true;
        }

        public IEnumerator<KeyMap> GetEnumerator() =>
            (Keys ?? throw new InvalidOperationException("Keys are empty")).AsEnumerable().GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>Keeps the maps that the defaults name, in the defaults' order, and fills in the missing ones.</summary>
        internal void Build(KeyMap[]? defaultKeys)
        {
            if (defaultKeys is not { Length: > 0 })
                throw new InvalidOperationException("Invalid Keys to build");

            var stored = Keys ?? [];
            // With defaults Jump, Run, Fire and stored maps Fire, Old, the result is the default
            // Jump and Run and the stored Fire; Old is dropped.
            Keys = Array.ConvertAll(defaultKeys, standard => Array.Find(stored, map => map.Name == standard.Name) ?? standard);
            IndexByName(Keys);
        }

        private void IndexByName(KeyMap[] maps)
        {
            _MapsByName.Clear();
            foreach (var (index, map) in maps.Index())
            {
                map.Index = index;
                // Add throws on a repeated or null name, so names must be present and unique
                // within the list.
                _MapsByName.Add(map.Name!, map);
            }
        }

        private bool Rebind(string keyName, Key key, bool ignoreConflict, Action<KeyMap> bind)
        {
            if (this[keyName] is not { } target)
                return false;

            var before = (target.PrimaryKey, target.SecondaryKey, target.GamepadKey, target.IsDirty);
            if (!ignoreConflict)
            {
                // The target is unbound too, so a key that moves from its secondary to its primary
                // slot does not end up in both. Key.None changes nothing here, so clearing a slot
                // leaves the other maps alone.
                foreach (var map in this)
                    map.Unbind(key);
            }
            // Rebinding Space to the slot that holds it goes from Space to None and back, and both
            // steps mark the map dirty. The snapshot shows that nothing changed; a map that was
            // dirty before stays dirty, because its snapshot holds true.
            bind(target);

            // Binding a key to the slot that already held it is no change.
            if (before == (target.PrimaryKey, target.SecondaryKey, target.GamepadKey, false))
                target.SetAsClean();
            return true;
        }
    }
}
