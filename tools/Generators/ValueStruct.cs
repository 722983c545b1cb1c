using System.Linq;
using Microsoft.CodeAnalysis;

namespace Tavren.Generators;

/// <summary>A struct that asks for a family's members, with the value type that it holds.</summary>
public sealed record ValueStruct(string Name, string Value, SpecialType Kind, string Suffix)
{
    internal static ValueStruct Of(GeneratorAttributeSyntaxContext attributed)
    {
        var attribute = attributed.Attributes[0];
        var value = attribute.AttributeClass!.TypeArguments[0];
        var suffix = attribute.NamedArguments.FirstOrDefault(argument => argument.Key == "Suffix").Value.Value as string;
        return new ValueStruct(
            attributed.TargetSymbol.Name, value.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat), value.SpecialType, suffix ?? "");
    }
}
