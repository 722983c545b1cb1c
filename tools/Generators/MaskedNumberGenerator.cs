using Microsoft.CodeAnalysis;

namespace Tavren.Generators;

/// <summary>Numbers and flags that never stand in memory as themselves, yet behave like the plain value.</summary>
[Generator]
public sealed class MaskedNumberGenerator : ValueFamilyGenerator
{
    protected override string Family => "MaskedNumber";

    protected override string Purpose =>
        "Gives the struct the conversions, arithmetic and text of the plain value that it masks. " +
        "The struct supplies a constructor from the plain value and the decoded <c>Value</c>.";

    protected override string Members(ValueStruct target) => $$"""
        partial struct {{target.Name}}
        {
            public static implicit operator {{target.Name}}({{target.Value}} value) => new(value);
            public static implicit operator {{target.Value}}({{target.Name}} masked) => masked.Value;
        {{Arithmetic(target)}}
            public override bool Equals(object? obj) => Value.Equals(obj);
            public override int GetHashCode() => Value.GetHashCode();
            public override string ToString() => Value.ToString(global::System.Globalization.CultureInfo.InvariantCulture);
        }
        """;

    private static string Arithmetic(ValueStruct target)
    {
        if (target.Kind == SpecialType.System_Boolean)
            return "";

        var (name, isReal) = (target.Name, target.Kind is SpecialType.System_Single or SpecialType.System_Double);
        var quotient = isReal ? "a.Value / b.Value" : $"XorMask<{target.Value}>.Divide(a.Value, b.Value)";
        var negation = target.Kind is SpecialType.System_UInt32 or SpecialType.System_UInt64
            ? ""
            : $"    public static {name} operator -({name} a) => -a.Value;\n";
        return $$"""
                public static {{name}} operator +({{name}} a, {{name}} b) => a.Value + b.Value;
                public static {{name}} operator -({{name}} a, {{name}} b) => a.Value - b.Value;
                public static {{name}} operator *({{name}} a, {{name}} b) => a.Value * b.Value;
                public static {{name}} operator /({{name}} a, {{name}} b) => {{quotient}};
                public static {{name}} operator ++({{name}} a) => a.Value + 1;
                public static {{name}} operator --({{name}} a) => a.Value - 1;
            {{negation}}
            """;
    }
}
