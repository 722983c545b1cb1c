namespace Tavren.Framework;

/// <summary>
/// A flag hidden in a random bit, so that a memory scanner cannot find it. It compares through its conversion to a plain flag.
/// </summary>
[MaskedNumber<bool>]
public partial struct SafeBool
{
    private bool _IsSafed;
    private int _Bit;
    private int _Value;

    public SafeBool(bool value)
    {
        _IsSafed = true;
        _Bit = Chance.Cosmetic.Range(1, 31);
        _Value = value ? 1 << _Bit : 0;
    }

    public bool Value
    {
        get
        {
            if (!_IsSafed)
                this = new SafeBool(false);
            return (_Value & (1 << _Bit)) != 0;
        }
    }
}
