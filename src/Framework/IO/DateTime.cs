namespace Tavren.Framework.IO;

/// <summary>A savable moment, kept as its calendar parts. The two flags only mark the parts: nothing converts them.</summary>
[StoredRecord(AfterLoad = nameof(Validate))]
public partial struct DateTime : ISavable, IEquatable<DateTime>
{
    public DateTime(System.DateTime dateTime, bool isPersian, bool isUniversal) => FromSystem(dateTime, isPersian, isUniversal);

    public bool IsDirty { get; private set; }

    [Stored(Name = "Y")]
    public int Year { get; set => Change(ref field, value); }
    [Stored(Name = "MT")]
    public int Month { get; set => Change(ref field, value); }
    [Stored(Name = "D")]
    public int Day { get; set => Change(ref field, value); }
    [Stored(Name = "H")]
    public int Hour { get; set => Change(ref field, value); }
    [Stored(Name = "MN")]
    public int Minute { get; set => Change(ref field, value); }
    [Stored(Name = "S")]
    public int Second { get; set => Change(ref field, value); }
    [Stored(Name = "MS")]
    public int Millisecond { get; set => Change(ref field, value); }
    [Stored(Name = "P")]
    public bool IsPersian { get; set => Change(ref field, value); }
    [Stored(Name = "U")]
    public bool IsUniversal { get; set => Change(ref field, value); }

    private readonly (int, int, int, int, int, int, int, bool, bool) Parts =>
        (Year, Month, Day, Hour, Minute, Second, Millisecond, IsPersian, IsUniversal);

    public static bool operator ==(DateTime a, DateTime b) => a.Equals(b);
    public static bool operator !=(DateTime a, DateTime b) => !a.Equals(b);
    public static bool operator <(DateTime a, DateTime b) => a.ToSystem() < b.ToSystem();
    public static bool operator >(DateTime a, DateTime b) => a.ToSystem() > b.ToSystem();
    public static bool operator <=(DateTime a, DateTime b) => a.ToSystem() <= b.ToSystem();
    public static bool operator >=(DateTime a, DateTime b) => a.ToSystem() >= b.ToSystem();
    public static DateTime operator +(DateTime moment, TimeSpan span) => new(moment.ToSystem() + span, false, false);
    public static DateTime operator -(DateTime moment, TimeSpan span) => new(moment.ToSystem() - span, false, false);
    public static TimeSpan operator -(DateTime a, DateTime b) => a.ToSystem() - b.ToSystem();

    /// <summary>The earliest date, into which a stored record is loaded.</summary>
    public static DateTime CreateDateTime() => new(System.DateTime.MinValue, false, false);

    public DateTime FromSystem(System.DateTime dateTime, bool isPersian, bool isUniversal)
    {
        (Year, Month, Day) = dateTime;
        (Hour, Minute, Second, Millisecond) = TimeOnly.FromDateTime(dateTime);
        IsPersian = isPersian;
        IsUniversal = isUniversal;
        IsDirty = true;
        return this;
    }

    /// <exception cref="ArgumentOutOfRangeException">The parts are no Gregorian date.</exception>
    public readonly System.DateTime ToSystem() => new(Year, Month, Day, Hour, Minute, Second, Millisecond);

    /// <summary>Turns a Gregorian date before the year 1 into the earliest date.</summary>
    public void Validate()
    {
        if (!IsPersian && Year < System.DateTime.MinValue.Year)
            this = CreateDateTime();
    }

    public void SetAsClean() => IsDirty = false;

    public readonly bool Equals(DateTime other) => Parts == other.Parts;

    public override readonly bool Equals(object? obj) => obj is DateTime other && Equals(other);

    public override readonly int GetHashCode() => ToSystem().GetHashCode();

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        IsDirty |= !part.Equals(value);
        part = value;
    }
}
