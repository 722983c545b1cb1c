using System.Globalization;

namespace Tavren.Framework.IO;

/// <summary>Reads an enumeration that a record stores by member name in XML and by number in binary.</summary>
internal static class StoredEnum
{
    /// <summary>A member name in any letter case, or any number.</summary>
    public static T Parse<T>(string? text, T fallback) where T : struct, Enum =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? (T)Enum.ToObject(typeof(T), number)
            : ValueText.ParseName(text, fallback);

    /// <summary>A defined member only.</summary>
    public static T Filter<T>(int value, T fallback) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), value) ? (T)Enum.ToObject(typeof(T), value) : fallback;
}
