namespace Tavren.Framework;

/// <summary>An integer combined with a random key by exclusive or. The zero value reads 0 and takes a key when first read.</summary>
internal struct XorMask<T> where T : struct, IBinaryInteger<T>
{
    private bool _IsSafed;
    private T _MixKey;
    private T _Value;

    public XorMask(T value) => Mask(value, Chance.Cosmetic.Range(9876, 987654321));

    public readonly T Key => _MixKey;
    public readonly T MixedValue => _Value;

    /// <summary>Divides without ever failing: by zero gives 0, and the one quotient that overflows wraps round.</summary>
    public static T Divide(T dividend, T divisor)
    {
        if (T.IsZero(divisor))
            return T.Zero;
        return T.IsNegative(divisor) && divisor == -T.One ? -dividend : dividend / divisor;
    }

    public T Read()
    {
        EnsureKey();
        return _Value ^ _MixKey;
    }

    /// <summary>Stores another number under the present key.</summary>
    public void Replace(T value)
    {
        EnsureKey();
        _Value = value ^ _MixKey;
    }

    private void EnsureKey()
    {
        if (!_IsSafed)
            Mask(T.Zero, Chance.Cosmetic.Range(14673, 9943658));
    }

    private void Mask(T value, int key)
    {
        _IsSafed = true;
        _MixKey = T.CreateTruncating(key);
        _Value = value ^ _MixKey;
    }
}
