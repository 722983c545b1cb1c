/// <summary>A parameter that remembers its value and tells of changes.</summary>
public abstract class ValueParameter<T>(Animator animator, string name) : AnimatorParameter(animator, name)
    where T : struct, IEquatable<T>
{
    protected T _Value;

    public event EventHandler? Changed;

    /// <summary>Only a changed value reaches the animator.</summary>
    public virtual T Value
    {
        get => _Value;
        set
        {
            if (value.Equals(_Value))
                return;

            _Value = value;
            Push();
            OnChanged();
        }
    }

    public static implicit operator T(ValueParameter<T> parameter) => parameter.Value;

    protected abstract void Push();

    protected virtual void OnChanged() => Changed?.Invoke(this, EventArgs.Empty);
}
