namespace Tavren.Framework;

/// <summary>Small, common jobs that belong to no class of their own.</summary>
public static partial class Utility
{
    public static Rect ScreenRect => GameScreen.ScreenRect;

    /// <summary>The vector with the given components replaced.</summary>
    public static Vector3 Modify(Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    /// <summary>Draws an index with a chance in proportion to its weight.</summary>
    public static int RandomByChance(float[] weights)
    {
        if (Array.FindIndex(weights, weight => weight < 0) is >= 0 and int negative)
            throw new ArgumentOutOfRangeException($"chances[{negative}]", "chance must be greater than zero");
        return RandomByChance(weights, weights.Sum());
    }

    /// <summary>Draws an index by weight; the last one when the draw is not below the sum of the weights.</summary>
    public static int RandomByChance(float[] weights, float totalWeight)
    {
        var drawn = Chance.Range(0, totalWeight);
        float sum = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum > drawn)
                return i;
        }
        return weights.Length - 1;
    }

    /// <summary>The first index that holds this very object, or -1.</summary>
    public static int IndexOf<T>(T[] array, T obj) where T : class? => Array.FindIndex(array, item => ReferenceEquals(item, obj));

    /// <summary>Sorts in place. Not stable, but equal items always end up in the same order, on which content relies.</summary>
    public static void QuickSort<T>(T[] array, IComparer<T> comparer)
    {
        if (array is null)
            throw new ArgumentNullException(null, "Array is null");
        if (comparer is null)
            throw new ArgumentNullException(null, "Comparer is null");
        SortRange(array.AsSpan(), comparer);
    }

    // Recursing only into the smaller side keeps the stack shallow for a list that is already sorted.
    private static void SortRange<T>(Span<T> items, IComparer<T> comparer)
    {
        while (items.Length > 1)
        {
            var pivot = Partition(items, comparer);
            Span<T> below = items[..pivot], above = items[(pivot + 1)..];
            var isBelowSmaller = below.Length < above.Length;
            SortRange(isBelowSmaller ? below : above, comparer);
            items = isBelowSmaller ? above : below;
        }
    }

    private static int Partition<T>(Span<T> items, IComparer<T> comparer)
    {
        int left = 0, right = items.Length - 1;
        var pivot = items[left];
        while (left < right)
        {
            while (left < right && comparer.Compare(items[right], pivot) > 0)
                right--;
            if (left < right)
                items[left++] = items[right];
            while (left < right && comparer.Compare(items[left], pivot) < 0)
                left++;
            if (left < right)
                items[right--] = items[left];
        }
        items[left] = pivot;
        return left;
    }
}
