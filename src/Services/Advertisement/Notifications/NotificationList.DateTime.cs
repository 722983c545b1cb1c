/*
 * Stores a date as six integers and carries them through XML or binary streams. Saving and loading
 * all end in Map, which passes each part through a FieldMap and stores what comes back, so the
 * formats share one set of fields.
 */
using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.Advertisement;

public sealed partial class NotificationList
{
    /// <summary>A notification's date, as the server wrote it.</summary>
    public struct DateTime : ISavable
    {
        public bool IsDirty { get; private set; }

        public int Year { get; set => Change(ref field, value); }
        public int Month { get; set => Change(ref field, value); }
        public int Day { get; set => Change(ref field, value); }
        public int Hour { get; set => Change(ref field, value); }
        public int Minute { get; set => Change(ref field, value); }
        public int Second { get; set => Change(ref field, value); }

        public static DateTime CreateDateTime() => default;

        public void SetAsClean() => IsDirty = false;

        public void Save(XmlElement e, XmlSaveStream stream) => Map(new XmlFieldWriter(e, stream));

        public void Save(BinarySaveStream stream) => Map(new BinaryFieldWriter(stream));

        public void Load(XmlElement e, XmlLoadStream stream) => Load(new XmlFieldReader(e, stream));

        public void Load(BinaryLoadStream stream) => Load(new BinaryFieldReader(stream));

        private void Load(FieldMap reader)
        {
            Map(reader);
            // Map assigns through the setters, which marks the date dirty wherever a value
            // differs; freshly loaded values have to count as unchanged.
            SetAsClean();
        }

        private void Map(FieldMap map)
        {
            (Year, Month, Day) = (map.Value(Year), map.Value(Month), map.Value(Day));
            (Hour, Minute, Second) = (map.Value(Hour), map.Value(Minute), map.Value(Second));
        }

        /// <summary>
        /// Both right-hand values are computed before either is stored, so part still holds the old
        /// value when compared: 3 to 4 sets IsDirty, 3 to 3 leaves it as it was.
        /// </summary>
        private void Change(ref int part, int value) => (IsDirty, part) = (IsDirty || part != value, value);
    }
}
