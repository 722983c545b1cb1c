namespace Tavren.Generators;

/// <summary>Values that ease toward their target like a critically damped spring.</summary>
[Microsoft.CodeAnalysis.Generator]
public sealed class DampedValueGenerator : ValueFamilyGenerator
{
    protected override string Family => "DampedValue";

    protected override string Purpose =>
        "Makes the struct a value that eases toward its target with a momentum of its own. The struct supplies " +
        "<c>static bool IsAtTarget(T current, T target)</c> and " +
        "<c>static T Step(DampingStep step, T current, T target, ref T velocity)</c>.";

    protected override string Options => SuffixOption;

    protected override string Members(ValueStruct target)
    {
        var (current, goal) = ("Current" + target.Suffix, "Target" + target.Suffix);
        return $$"""
            partial struct {{target.Name}}
            {
                private {{target.Value}} _{{current}}Velocity;
                private {{target.Value}} _{{current}};

                /// <summary>Setting it also takes away the momentum.</summary>
                public {{target.Value}} {{current}}
                {
                    readonly get => _{{current}};
                    set => (_{{current}}, _{{current}}Velocity) = (value, default);
                }

                public {{target.Value}} {{goal}} { get; set; }

                /// <summary>Takes one frame's step and returns the new value.</summary>
                public {{target.Value}} Update(SmoothingParameters parameters)
                {
                    if (!IsAtTarget(_{{current}}, {{goal}}) && DampingStep.For(parameters) is { } step)
                        _{{current}} = Step(step, _{{current}}, {{goal}}, ref _{{current}}Velocity);
                    return _{{current}};
                }

                public void Reset({{target.Value}} value) => {{current}} = {{goal}} = value;
            }
            """;
    }
}
