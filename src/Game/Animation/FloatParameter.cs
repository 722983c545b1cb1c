/// <summary>A number of an animator. Clips and damping move it too, so every write reaches the animator.</summary>
public sealed class FloatParameter : ValueParameter<float>
{
    public FloatParameter(Animator animator, string name)
        : base(animator, name) => IsControlledByCurve = animator.IsControlledByCurve(Id);

    public bool IsControlledByCurve { get; }

    public override ParameterType ParameterType => ParameterType.Float;

    public override float Value
    {
        get => IsControlledByCurve ? _Value = Animator.GetFloat(Id) : _Value;
        set => SetValue(value);
    }

    public void SetValue(float value)
    {
        Store(value);
        Push();
    }

    /// <summary>Lets the animator's value approach the new one over <paramref name="dampTime"/> seconds.</summary>
    public void SetValue(float value, float dampTime, float deltaTime)
    {
        Store(value);
        Animator.SetFloat(Id, _Value, dampTime, deltaTime);
    }

    protected override void Push() => Animator.SetFloat(Id, _Value);

    private void Store(float value)
    {
        if (value == _Value)
            return;

        _Value = value;
        OnChanged();
    }
}
