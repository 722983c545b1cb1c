/*
 * Wraps common array operations, and joins and splits texts with a separator. Insert, Remove and
 * RemoveAt go through Edit, which changes a list copy and stores a new array in the caller's
 * variable, so other holders of the old array keep its contents. Add and AddRange also build a new
 * array, and they take null as empty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavren.Framework;

/// <summary>Treats arrays as lists. The operations that take the array by reference replace it with a new one.</summary>
public static class ArrayUtil
{
    private const char Separator = '|';

    public static void Add<T>([NotNull] ref T[]? array, T item) => array = [.. array ?? [], item];
    public static void AddRange<T>([NotNull] ref T[]? array, IEnumerable<T> items) => array = [.. array ?? [], .. items];
    public static void Insert<T>(ref T[] array, int index, T item) => Edit(ref array, list => list.Insert(index, item));
    /// <summary>
    /// Takes out the first equal item only; with no match the array is still replaced by a copy.
    /// </summary>
    public static void Remove<T>(ref T[] array, T item) => Edit(ref array, list => list.Remove(item));
    public static void RemoveAt<T>(ref T[] array, int index) => Edit(ref array, list => list.RemoveAt(index));

    public static void Clear<T>(ref T[] array)
    {
        // Unlike the other edits, this also wipes the old array, so whoever still holds it sees
        // default values.
        Array.Clear(array);
        array = [];
    }

    public static bool ArrayEquals<T>(T[] lhs, T[] rhs) => Enumerable.SequenceEqual(lhs, rhs);
    public static bool Contains<T>(T[] array, T item) => IndexOf(array, item) >= 0;
    public static int IndexOf<T>(T[] array, T value) => Array.IndexOf(array, value);
    public static int LastIndexOf<T>(T[] array, T value) => Array.LastIndexOf(array, value);
    public static T? Find<T>(T[] array, Predicate<T> match) => Array.Find(array, match);
    public static List<T> FindAll<T>(T[] array, Predicate<T> match) => [.. Array.FindAll(array, match)];
    public static int FindIndex<T>(T[] array, Predicate<T> match) => Array.FindIndex(array, match);

    /// <summary>The texts joined by "|".</summary>
    public static string Serialize(string?[]? strings) => string.Join(Separator, strings ?? []);

    /// <summary>
    /// Empty texts between separators are kept: "a||b" gives "a", "" and "b".
    /// </summary>
    public static string[] Deserialize(string? str) => string.IsNullOrEmpty(str) ? [] : str.Split(Separator);

    public static string Reverse(string? s) => Utility.Reverse(s);

    /// <summary>Opens the player's mail program with a prepared message.</summary>
    public static void EmailUs(string email, string? subject, string? body) =>
        App.OpenUrl($"mailto:{email}?subject={Uri.EscapeDataString(subject ?? "")}&body={Uri.EscapeDataString(body ?? "")}");

    private static void Edit<T>(ref T[] array, Action<List<T>> change)
    {
        // Spreading a null array throws here, before the caller's variable is touched.
        List<T> list = [.. array];
        change(list);
        array = [.. list];
    }
}
