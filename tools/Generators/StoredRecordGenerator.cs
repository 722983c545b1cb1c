using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Tavren.Generators;

/// <summary>
/// Writes the XML and binary saves and loads of a stored record from the one list of its marked properties and fields, in the order in
/// which they are declared, so that the four encodings of a record can never drift apart.
/// </summary>
[Generator]
public sealed class StoredRecordGenerator : IIncrementalGenerator
{
    private const string Namespace = "Tavren.Framework.IO";

    internal const string Io = "global::" + Namespace;

    private const string Attributes = """
        /// <summary>
        /// Gives the type the four members of <see cref="IStreamable"/>, made from its members marked <see cref="StoredAttribute"/>
        /// in the order in which they are declared. Each is stored under its own name, through the streams' writer and reader of its
        /// type; a savable type is read through its static <c>Create</c> factory named after it. A savable record is marked clean at the
        /// end of each load.
        /// </summary>
        [global::System.AttributeUsage(global::System.AttributeTargets.Class | global::System.AttributeTargets.Struct)]
        internal sealed class StoredRecordAttribute : global::System.Attribute
        {
            /// <summary>
            /// Enumerations are stored by member name in XML and by number in binary, and a name or number that is no member loads as the
            /// member's fallback. Otherwise they are stored and loaded by number alone.
            /// </summary>
            public bool EnumsByName { get; set; }

            /// <summary>A method without arguments that each load calls once the values are in, before the record is cleaned.</summary>
            public string? AfterLoad { get; set; }

            /// <summary>
            /// A field whose members the XML load sets directly, without the limits of the setters, wherever a member has the name of a
            /// stored property. The binary load always goes through the setters.
            /// </summary>
            public string? XmlLoadsInto { get; set; }
        }

        /// <summary>A property or field that its <see cref="StoredRecordAttribute"/> record stores.</summary>
        [global::System.AttributeUsage(global::System.AttributeTargets.Property | global::System.AttributeTargets.Field)]
        internal sealed class StoredAttribute : global::System.Attribute
        {
            /// <summary>The element's name in XML, when it is not the member's own.</summary>
            public string? Name { get; set; }

            /// <summary>What an enumeration loads as when the stored name or number is no member; its zero when not given.</summary>
            public object? Fallback { get; set; }

            /// <summary>The binary form stores the member after all the others, wherever it stands in XML.</summary>
            public bool LastInBinary { get; set; }
        }
        """;

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        context.RegisterPostInitializationOutput(output =>
            Add(output.AddSource, "StoredRecordAttribute.g.cs", Source(Namespace, Attributes)));
        var records = context.SyntaxProvider.ForAttributeWithMetadataName(
            $"{Namespace}.StoredRecordAttribute",
            static (node, _) => node is Microsoft.CodeAnalysis.CSharp.Syntax.TypeDeclarationSyntax,
            static (attributed, _) => Write((INamedTypeSymbol)attributed.TargetSymbol, attributed.Attributes[0]));
        context.RegisterSourceOutput(records, (output, record) => Add(output.AddSource, record.HintName, record.Source));
    }

    private static void Add(System.Action<string, SourceText> add, string name, string code) =>
        add(name, SourceText.From(code, Encoding.UTF8));

    private static GeneratedRecord Write(INamedTypeSymbol type, AttributeData attribute)
    {
        var options = attribute.NamedArguments.ToDictionary(argument => argument.Key, argument => argument.Value.Value);
        var byName = options.TryGetValue("EnumsByName", out var flag) && flag is true;
        var into = options.TryGetValue("XmlLoadsInto", out var field) ? field as string : null;
        var inPlace = type.GetMembers(into ?? "").OfType<IFieldSymbol>().FirstOrDefault()?.Type;
        var members = type.GetMembers()
            .Select(member => StoredMember.Of(member, byName, inPlace?.GetMembers(member.Name).Any() is true ? into : null))
            .OfType<StoredMember>()
            .ToList();
        var afterLoad = options.TryGetValue("AfterLoad", out var method) && method is string name ? $"{name}();\n" : "";
        var savable = type.AllInterfaces.Any(face => face.ToDisplayString() == $"{Namespace}.ISavable");
        var body = Members(type, members, afterLoad + (savable ? "SetAsClean();\n" : ""));

        var hint = type.ToDisplayString().Replace('<', '{').Replace('>', '}');
        var space = type.ContainingNamespace.IsGlobalNamespace ? null : type.ContainingNamespace.ToDisplayString();
        return new GeneratedRecord($"{hint}.g.cs", Source(space, Nest(type, body)));
    }

    /// <param name="finish">What each load does once the values are in.</param>
    private static string Members(INamedTypeSymbol type, List<StoredMember> members, string finish)
    {
        var binary = members.Where(member => !member.LastInBinary).Concat(members.Where(member => member.LastInBinary)).ToList();
        var (reading, writing) = Modifiers(type);
        return $$"""
            {{writing}}void Save({{Io}}.XmlElement e, {{Io}}.XmlSaveStream stream)
            {
            {{Lines(members.Select(member => member.XmlSave))}}}

            {{writing}}void Save({{Io}}.BinarySaveStream stream)
            {
            {{Lines(binary.Select(member => member.BinarySave))}}}

            {{reading}}void Load({{Io}}.XmlElement e, {{Io}}.XmlLoadStream stream)
            {
                foreach (var child in e)
                {
                    switch (child.Name)
                    {
            {{Lines(members.Select(member => member.XmlLoad), "            ")}}        }
                }
            {{Lines([finish])}}}

            {{reading}}void Load({{Io}}.BinaryLoadStream stream)
            {
            {{Lines(binary.Select(member => member.BinaryLoad))}}{{Lines([finish])}}}
            """;
    }

    /// <summary>Loads are virtual in a type that others may derive from; saves of a struct leave it as it is.</summary>
    private static (string Reading, string Writing) Modifiers(INamedTypeSymbol type)
    {
        if (type.IsValueType)
            return ("public ", "public readonly ");
        var open = type.IsSealed || type.IsStatic ? "public " : "public virtual ";
        return (open, open);
    }

    private static string Nest(INamedTypeSymbol type, string body)
    {
        var indented = string.Join("\n", body.Split('\n').Select(line => line.Length == 0 ? line : "    " + line));
        var declared = $"partial {Kind(type)} {type.Name}\n{{\n{indented}\n}}";
        return type.ContainingType is { } outer ? Nest(outer, declared) : declared;
    }

    private static string Kind(INamedTypeSymbol type) => (type.IsRecord, type.IsValueType) switch
    {
        (true, true) => "record struct",
        (true, false) => "record",
        (false, true) => "struct",
        _ => "class",
    };

    private static string Lines(IEnumerable<string> lines, string indent = "    ") =>
        string.Concat(lines.SelectMany(line => line.Split('\n')).Where(line => line.Length > 0).Select(line => $"{indent}{line}\n"));

    private static string Source(string? space, string code) =>
        $"// <auto-generated/>\n#nullable enable\n{(space is null ? "" : $"namespace {space};\n\n")}{code}\n";
}

/// <summary>The name and text of one record's generated part.</summary>
internal sealed record GeneratedRecord(string HintName, string Source);
