namespace Tavren.Framework;

/// <summary>A floating-point number shifted by a random offset, at the price of a rounding step. The zero value reads 0.</summary>
internal struct OffsetMask<T> where T : struct, IFloatingPoint<T>
{
    public const int MaxOffset = 1000;

    private bool _IsSafed;
    private T _Offset;
    private T _Value;

    public OffsetMask(T value, int maxOffset = MaxOffset)
    {
        _IsSafed = true;
        _Offset = T.CreateTruncating(Chance.Cosmetic.Range(-maxOffset, maxOffset));
        _Value = value + _Offset;
    }

    /// <param name="maxFirstOffset">Bounds the offset that a never-assigned value takes now.</param>
    public T Read(int maxFirstOffset = MaxOffset)
    {
        if (!_IsSafed)
            this = new OffsetMask<T>(T.Zero, maxFirstOffset);
        return _Value - _Offset;
    }
}
