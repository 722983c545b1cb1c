/*
 * Holds the mouse and toggle options and the array of key maps, and tracks whether any of it has
 * changed since the last SetAsClean. Setters record their own changes in _IsDirty, while the maps
 * keep flags of their own that IsDirty adds in.
 */
using Tavren.Framework.IO;

namespace Tavren.Framework;

public partial class Settings
{
    /// <summary>The mouse's behaviour and the key bindings.</summary>
    [StoredRecord]
    public sealed partial class InputSettings : ISavable
    {
        private bool _IsDirty;

        public bool IsDirty => _IsDirty || Array.Exists(Keys ?? [], map => map.IsDirty);

        /// <summary>
        /// The |= operator evaluates its right side even when the flag is already set. A
        /// short-circuiting || would skip Change, and with it the storing of the value.
        /// </summary>
        [Stored]
        public bool InvertMouseX { get; set => _IsDirty |= Change(ref field, value); }
        [Stored]
        public bool InvertMouseY { get; set => _IsDirty |= Change(ref field, value); }
        /// <summary>
        /// The value is clamped before it is compared, so setting 1.5 while 1 is stored counts as
        /// no change.
        /// </summary>
        [Stored]
        public float MouseSensitivity { get; set => _IsDirty |= Change(ref field, Maths.Clamp01(value)); }
        [Stored]
        public bool ToggleCrouch { get; set => _IsDirty |= Change(ref field, value); }
        [Stored]
        public bool ToggleRun { get; set => _IsDirty |= Change(ref field, value); }
        [Stored]
        public bool ToggleAim { get; set => _IsDirty |= Change(ref field, value); }
        [Stored]
        public bool Vibration { get; set => _IsDirty |= Change(ref field, value); }
        /// <summary>
        /// Assigning the array sets no flag: SetKeys marks the change itself, and Build replaces
        /// the list without marking it.
        /// </summary>
        [Stored]
        public KeyMap[]? Keys { get; private set; }

        public static InputSettings CreateInputSettings() => new();

        public void SetAsClean()
        {
            _IsDirty = false;
            // The maps have to be cleaned as well, or IsDirty would stay true through them.
            foreach (var map in Keys ?? [])
                map.SetAsClean();
        }
    }
}
