namespace Tavren.Framework.UI;

/// <summary>For setters that announce only real changes.</summary>
internal static class Stored
{
    /// <returns>Whether the value differed from the stored one.</returns>
    public static bool Replace<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        return true;
    }
}
