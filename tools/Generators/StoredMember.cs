using System.Linq;
using Microsoft.CodeAnalysis;

namespace Tavren.Generators;

/// <summary>One stored member of a record, with the statement that each of the four encodings needs for it.</summary>
internal sealed record StoredMember(string Member, string Target, bool LastInBinary, string XmlSave, string BinarySave, Load Reads)
{
    private const string Io = StoredRecordGenerator.Io;

    public string XmlLoad => $"case \"{Reads.Name}\": {Target} = {Reads.Xml}; break;";

    public string BinaryLoad => $"this.{Member} = {Reads.Binary};";

    /// <summary>Null for a member that is not stored.</summary>
    /// <param name="into">The field whose member of the same name the XML load sets in place of the property.</param>
    public static StoredMember? Of(ISymbol member, bool enumsByName, string? into)
    {
        var type = member switch
        {
            IPropertySymbol property => property.Type,
            IFieldSymbol field => field.Type,
            _ => null,
        };
        var stored = member.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass?.Name == "StoredAttribute");
        if (type is null || stored is null)
            return null;

        var options = stored.NamedArguments.ToDictionary(argument => argument.Key, argument => argument.Value);
        var name = options.TryGetValue("Name", out var named) && named.Value is string text ? text : member.Name;
        var last = options.TryGetValue("LastInBinary", out var flag) && flag.Value is true;
        var value = $"this.{member.Name}";
        var fallback = options.TryGetValue("Fallback", out var given) ? given : default;
        var (xml, binary, load) = Encoding(type, value, fallback, enumsByName);
        return new StoredMember(
            member.Name,
            into is null ? value : $"{into}.{member.Name}",
            last,
            $"e.AppendChild(stream.Create(\"{name}\", {xml}));",
            $"stream.Write({binary});",
            load with { Name = name });
    }

    /// <summary>What each side writes for the value, and how each side reads it back.</summary>
    private static (string Xml, string Binary, Load Load) Encoding(ITypeSymbol type, string value, TypedConstant fallback, bool enumsByName)
    {
        var full = FullName(type);
        if (type.TypeKind == TypeKind.Enum && enumsByName)
        {
            var orElse = Fallback(type, fallback, full);
            return ($"{value}.ToString()", $"(int){value}", new Load(
                "", $"{Io}.StoredEnum.Parse(stream.ReadString(child), {orElse})", $"{Io}.StoredEnum.Filter(stream.ReadInt(), {orElse})"));
        }
        if (type.TypeKind == TypeKind.Enum)
            return ($"(int){value}", $"(int){value}", new Load("", $"({full})stream.ReadInt(child)", $"({full})stream.ReadInt()"));
        if (Masked(type) is { } plain)
            return ($"{value}.Value", $"{value}.Value", new Load("", $"stream.Read{plain}(child)", $"stream.Read{plain}()"));
        if (IsSavable(type))
        {
            var create = Factory(type, full);
            return (value, value, new Load("", $"stream.ReadSavable(child, {create})", $"stream.ReadSavable({create})"));
        }
        if (type is IArrayTypeSymbol { ElementType: var item } && IsSavable(item))
        {
            var create = Factory(item, FullName(item));

            // A stored text may leave an item out; the list keeps only the items that are there.
            var xml = item.IsReferenceType
                ? $"[.. global::System.Linq.Enumerable.OfType<{FullName(item)}>(stream.ReadSavableArray(child, {create}))]"
                : $"stream.ReadSavableArray(child, {create})";
            return (value, value, new Load("", xml, $"stream.ReadSavableArray({create})"));
        }

        var reader = type is IArrayTypeSymbol array ? $"{Reader(array.ElementType)}Array" : Reader(type);
        return (value, value, new Load("", $"stream.Read{reader}(child)", $"stream.Read{reader}()"));
    }

    private static string FullName(ITypeSymbol type) =>
        type.WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    private static string Reader(ITypeSymbol type) => type.SpecialType switch
    {
        SpecialType.System_Boolean => "Boolean",
        SpecialType.System_Int32 => "Int",
        SpecialType.System_Single => "Float",
        SpecialType.System_Double => "Double",
        SpecialType.System_String => "String",
        SpecialType.System_Int64 => "Long",
        SpecialType.System_UInt32 => "UInt",
        SpecialType.System_UInt64 => "ULong",
        SpecialType.System_Int16 => "Short",
        SpecialType.System_UInt16 => "UShort",
        SpecialType.System_Byte => "Byte",
        SpecialType.System_SByte => "SByte",
        _ => type.Name,
    };

    /// <summary>
    /// For a value that stands for a plain number or flag, such as a masked number: the reader of the plain <c>Value</c> that it stores,
    /// and into which it turns back by itself.
    /// </summary>
    private static string? Masked(ITypeSymbol type) =>
        type.IsValueType
        && type.GetMembers("Value").OfType<IPropertySymbol>().FirstOrDefault(value => !value.IsStatic) is { Type: var plain }
        && plain.SpecialType is SpecialType.System_Int32 or SpecialType.System_Single or SpecialType.System_Boolean
        && type.GetMembers("op_Implicit").OfType<IMethodSymbol>()
            .Any(cast => SymbolEqualityComparer.Default.Equals(cast.Parameters[0].Type, plain))
            ? Reader(plain)
            : null;

    private static bool IsSavable(ITypeSymbol type) =>
        type.AllInterfaces.Any(face => face.ToDisplayString() == "Tavren.Framework.IO.IStreamable");

    /// <summary>The type's static factory named after it, or its constructor.</summary>
    private static string Factory(ITypeSymbol type, string full) =>
        type.GetMembers($"Create{type.Name}").OfType<IMethodSymbol>().Any(method => method.IsStatic && method.Parameters.IsEmpty)
            ? $"{full}.Create{type.Name}"
            : $"() => new {full}()";

    private static string Fallback(ITypeSymbol type, TypedConstant fallback, string full) =>
        fallback.IsNull || fallback.Kind == TypedConstantKind.Error
            ? $"default({full})"
            : type.GetMembers().OfType<IFieldSymbol>().FirstOrDefault(field => Equals(field.ConstantValue, fallback.Value)) is { } known
                ? $"{full}.{known.Name}"
                : $"({full}){fallback.Value}";
}

/// <summary>How each encoding reads one member back: its XML element's name, and the two expressions.</summary>
internal sealed record Load(string Name, string Xml, string Binary);
