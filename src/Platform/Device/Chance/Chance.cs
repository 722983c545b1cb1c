namespace Tavren.Platform;

/// <summary>The running engine's random numbers.</summary>
public static class Chance
{
    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Engine.Current.Random.Value;

    /// <summary>
    /// A second stream, for what does not decide play (looks, masking keys). Drawing from it, however often, leaves the course of a
    /// recorded game as it was.
    /// </summary>
    public static RandomSource Cosmetic => Engine.Current.CosmeticRandom;

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Engine.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomSource.Pick"/>
    public static T? Pick<T>(T[] items) => Engine.Current.Random.Pick(items);

    public static Vector3 InsideUnitSphere() => Engine.Current.Random.InsideUnitSphere();
}
