namespace Tavren.Generators;

/// <summary>Values that close a share of the gap to their target in every frame.</summary>
[Microsoft.CodeAnalysis.Generator]
public sealed class ApproachValueGenerator : ValueFamilyGenerator
{
    protected override string Family => "ApproachValue";

    protected override string Purpose =>
        "Makes the struct a value that moves toward its target by a share of the remaining gap in every frame. The struct " +
        "supplies <c>static T Mix(T current, T target, float share)</c> and <c>static bool IsAtTarget(T current, T target)</c>.";

    protected override string Options => SuffixOption;

    protected override string Members(ValueStruct target)
    {
        var (current, goal) = ("Current" + target.Suffix, "Target" + target.Suffix);
        return $$"""
            partial struct {{target.Name}}
            {
                public {{target.Value}} {{current}} { get; set; }
                public {{target.Value}} {{goal}} { get; set; }

                /// <summary>Closes <paramref name="smoothing"/> times the frame time of the gap, and returns the new value.</summary>
                public {{target.Value}} Update(float smoothing, bool useRealTime = false)
                {
                    if (!IsAtTarget({{current}}, {{goal}}))
                        {{current}} = Mix({{current}}, {{goal}}, Easing.FrameShare(smoothing, useRealTime));
                    return {{current}};
                }

                public void Reset({{target.Value}} value) => {{current}} = {{goal}} = value;
            }
            """;
    }
}
