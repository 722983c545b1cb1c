using System.Globalization;

namespace Tavren.Framework.IO;

/// <summary>The stored text forms of numbers and flags, which are the same on every device.</summary>
internal static class ValueText
{
    public static string Of(bool value) => value ? bool.TrueString : bool.FalseString;
    public static string Of(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
    public static string Of(double value) => value.ToString("G15", CultureInfo.InvariantCulture);
    public static string Of<T>(T value) where T : IBinaryInteger<T> => value.ToString(null, CultureInfo.InvariantCulture);

    public static T Parse<T>(string? text, T fallback) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// A member by its name in any letter case. A list of names is refused: the class library would combine the members into a
    /// value that neither of them has.
    /// </summary>
    public static T ParseName<T>(string? text, T fallback) where T : struct, Enum =>
        Array.Find(Enum.GetNames<T>(), name => name.Equals(text?.Trim(), StringComparison.OrdinalIgnoreCase)) is { } member
            ? Enum.Parse<T>(member)
            : fallback;
}
