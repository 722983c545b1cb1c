/*
 * Keeps an int as two numbers, a random key and the value XORed with it, so that XORing the two
 * gives the value back. The constructor and the first read of Value on an unset struct go through
 * Mix, which sets both together; operators and conversions read through Plain. Arithmetic works on
 * plain ints, and the implicit conversion wraps each result under a new key.
 */
using System.Globalization;

/// <summary>A whole number that never lies in memory as it is: every new value is mixed with a new key.</summary>
public struct SafeInt
{
    private const int LeastKey = 9876;
    private const int KeyLimit = 987654321;
    private const int LeastSetUpKey = 14673;
    private const int SetUpKeyLimit = 9943658;

    private bool _IsSafed;
    private int _MixKey;
    private int _Value;

    public SafeInt(int value) => Mix(value, Chance.Cosmetic.Range(LeastKey, KeyLimit));

    public int Value
    {
        get
        {
            // A default struct has not run the constructor, so its key and mixed value are both 0.
            // It gets a key here and still reads as 0; Plain alone would also give 0 ^ 0 = 0.
            if (!_IsSafed)
                Mix(0, Chance.Cosmetic.Range(LeastSetUpKey, SetUpKeyLimit));
            return Plain;
        }
    }

    public readonly int Key => _MixKey;
    public readonly int MixedValue => _Value;

    private readonly int Plain => _MixKey ^ _Value;

    public static implicit operator SafeInt(int value) => new(value);

    public static implicit operator int(SafeInt value) => value.Plain;

    public static SafeInt operator +(SafeInt a, SafeInt b) => a.Plain + b.Plain;

    public static SafeInt operator -(SafeInt a, SafeInt b) => a.Plain - b.Plain;

    public static SafeInt operator *(SafeInt a, SafeInt b) => a.Plain * b.Plain;

    /// <summary>A zero divisor gives 0, and the one quotient that is too large wraps round.</summary>
    public static SafeInt operator /(SafeInt a, SafeInt b) => b.Plain == 0 ? 0 : (int)((long)a.Plain / b.Plain);

    public static SafeInt operator ++(SafeInt value) => value.Plain + 1;

    public static SafeInt operator --(SafeInt value) => value.Plain - 1;

    public static SafeInt operator -(SafeInt value) => -value.Plain;

    /// <summary>
    /// Equal numbers usually have different keys, so only the plain values can be compared.
    /// </summary>
    public static bool operator ==(SafeInt a, SafeInt b) => a.Plain == b.Plain;

    public static bool operator !=(SafeInt a, SafeInt b) => a.Plain != b.Plain;

    public static bool operator <(SafeInt a, SafeInt b) => a.Plain < b.Plain;

    public static bool operator >(SafeInt a, SafeInt b) => a.Plain > b.Plain;

    public static bool operator <=(SafeInt a, SafeInt b) => a.Plain <= b.Plain;

    public static bool operator >=(SafeInt a, SafeInt b) => a.Plain >= b.Plain;

    public override readonly bool Equals(object? obj) => Plain.Equals(obj);

    public override readonly int GetHashCode() => Plain;

    public override readonly string ToString() => Plain.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// With key 9876, 5 is stored as 9873, and 9873 ^ 9876 gives 5 again.
    /// </summary>
    private void Mix(int value, int key) => (_IsSafed, _MixKey, _Value) = (true, key, value ^ key);
}
