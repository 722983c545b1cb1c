namespace Tavren.Platform;

/// <remarks>A parameter that the controller lacks reads as 0 and ignores writes, so that one class can drive many controllers.</remarks>
public sealed partial class Animator
{
    private float[] _Parameters = [];

    public float GetFloat(int hash) => IndexOf(hash) is var index and >= 0 ? _Parameters[index] : 0;

    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public void SetFloat(int hash, float value)
    {
        if (IndexOf(hash) is var index and >= 0)
            _Parameters[index] = value;
    }

    /// <summary>Moves the parameter part of the way: most of it once <paramref name="dampTime"/> has passed.</summary>
    public void SetFloat(int hash, float value, float dampTime, float deltaTime) =>
        SetFloat(hash, dampTime > 0 ? Maths.Lerp(GetFloat(hash), value, deltaTime / (dampTime + deltaTime)) : value);

    public void SetInteger(int hash, int value) => SetFloat(hash, value);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    /// <summary>It stays set until a transition consumes it.</summary>
    public void SetTrigger(int hash) => SetBool(hash, true);

    public void ResetTrigger(int hash) => SetBool(hash, false);

    public bool IsControlledByCurve(int hash) =>
        IndexOf(hash) is var index and >= 0 && Controller!.Channels.Exists(channel => channel.Parameter == index);

    public float GetFloat(string name) => GetFloat(Hash(name));

    public bool GetBool(string name) => GetBool(Hash(name));

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetInteger(string name, int value) => SetInteger(Hash(name), value);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));

    private int IndexOf(int hash) => Controller?.IndexOfParameter(hash) ?? -1;

    private void ResetTriggers()
    {
        for (var i = 0; i < _Parameters.Length; i++)
        {
            if (Controller!.Parameters[i].Kind == AnimatorParameterKind.Trigger)
                _Parameters[i] = 0;
        }
    }
}
