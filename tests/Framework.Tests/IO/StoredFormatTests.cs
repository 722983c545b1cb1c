/*
 * Pins the binary and XML save formats to literal text, so that a change which would make existing
 * saves unreadable fails here. Hex runs a binary write and shows its bytes, Floats builds the
 * expected ones and Reading goes the other way; Print and Parse do the same for XML elements. The
 * remaining tests fix how the readers treat odd, broken or hostile input. The two static XML
 * streams are shared, which works because each call is handed the element or value it deals with.
 */
using System.Text;
using Tavren.Framework.IO;
using DateTime = Tavren.Framework.IO.DateTime;

namespace Tavren.Framework.Tests;

public class StoredFormatTests : EngineTest
{
    private static readonly XmlSaveStream _Writer = new();
    /// <summary>
    /// The document given here stays empty, since the tests pass the element to read with each
    /// call.
    /// </summary>
    private static readonly XmlLoadStream _Reader = new(new XmlDocument());

    [Fact]
    public void The_binary_encoding_is_fixed_byte_for_byte()
    {
        // A presence byte 01, the length 08, then the characters as bytes.
        Assert.Equal("0108776F726C64312D31", Hex(stream => stream.Write("world1-1")));
        Assert.Equal("00", Hex(stream => stream.Write((string?)null)));
        // The length is stored seven bits at a time, lowest first: 300 is 2 * 128 + 44, so 44 with
        // the high bit set gives AC, and 02 follows.
        Assert.StartsWith("01AC02", Hex(stream => stream.Write(new string('a', 300))), StringComparison.Ordinal);
        Assert.Equal("00000000", Hex(stream => stream.Write((int[]?)null)));
        // A four-byte count of 1, lowest byte first, then a single 00 for the null entry.
        Assert.Equal("0100000000", Hex(stream => stream.Write(new SampleRecord?[1])));
        // W comes first although the constructor takes it last. The colour below is written fully
        // reversed.
        Assert.Equal(Floats(4, 1, 2, 3), Hex(stream => stream.Write(new Quaternion(1, 2, 3, 4))));
        Assert.Equal(Floats(4, 3, 2, 1), Hex(stream => stream.Write(new Color(1, 2, 3, 4))));
        Assert.Equal(new Quaternion(1, 2, 3, 4), Reading(Floats(4, 1, 2, 3)).ReadQuaternion());

        var moment = new DateTime(new System.DateTime(2014, 5, 2, 10, 20, 30, 400), true, false);
        // Seven four-byte integers, lowest byte first, then the Persian and universal flags: DE07
        // is 2014 and 9001 is 400 milliseconds. The Persian flag does not convert the year.
        Assert.Equal("DE07000005000000020000000A000000140000001E000000900100000100", Hex(moment.Save));
        var place = new UI.TransformData { Pivot = new(0.5f, 0.25f), AnchorMin = new(1, 2), AnchorMax = new(3, 4), OffsetMin = new(-5, 6) };
        Assert.Equal(Floats(0.5f, 0.25f, 1, 2, 3, 4, -5, 6, 0, 0), Hex(place.Save));
    }

    [Fact]
    public void The_xml_encoding_is_fixed_character_for_character()
    {
        // The expected texts fix details that the readers depend on: numbers go into a V attribute
        // and strings into the element's text, an empty string leaves a bare element, array
        // entries are named E0, E1 and so on, and the count attribute is spelled Lenght.
        var moment = new DateTime(new System.DateTime(2014, 5, 2, 10, 20, 30, 400), false, false);
        (XmlElement Element, string Text)[] cases =
        [
            (_Writer.Create("N", false), """<N V="False" />"""),
            (_Writer.Create("N", 1f / 3), """<N V="0.3333333" />"""),
            (_Writer.Create("N", 1e-5), """<N V="1E-05" />"""),
            (_Writer.Create("N", ""), "<N />"),
            (_Writer.Create("N", "a<&>\""), "<N >a&lt;&amp;&gt;\"</N >"),
            (_Writer.CreateXml("N", "<a/>"), "<N ><![CDATA[<a/>]]></N >"),
            (_Writer.Create("N", new SafeInt[] { 7, 9 }), """<N Lenght="2" ><E0 V="7" /><E1 V="9" /></N >"""),
            (_Writer.Create("N", new Vector4(1, 2, 3, 4)), """<N ><W V="4" /><X V="1" /><Y V="2" /><Z V="3" /></N >"""),
            (_Writer.Create("N", new SampleRecord?[1]), """<N Lenght="1" ><___NoData___ /></N >"""),
            (_Writer.Create("N", moment), """<N ><Y V="2014" /><MT V="5" /><D V="2" /><H V="10" /><MN V="20" /><S V="30" />"""
                + """<MS V="400" /><P V="False" /><U V="False" /></N >"""),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Text, Print(pair.Element)));
    }

    /// <summary>
    /// V takes precedence even when it cannot be parsed, so the first row gives 0 and not 3. Value
    /// is used when V is absent, and allows spaces and a plus sign. The third row overflows an int,
    /// and element text is not consulted.
    /// </summary>
    [Theory]
    [InlineData("""<N V="abc" Value="3" />""", 0)]
    [InlineData("""<N Value=' +3 ' />""", 3)]
    [InlineData("""<N V="99999999999" />""", 0)]
    [InlineData("<N >3</N >", 0)]
    public void A_number_that_cannot_be_read_is_zero(string xml, int expected) => Assert.Equal(expected, _Reader.ReadInt(Parse(xml)));

    /// <summary>
    /// Raw is the fallback passed in, so it marks a refusal. Enum.TryParse alone would accept both
    /// the list of names and the digit.
    /// </summary>
    [Theory]
    [InlineData("stereo", SpeakerMode.Stereo)]
    [InlineData("Mono, Stereo", SpeakerMode.Raw)]
    [InlineData("2", SpeakerMode.Raw)]
    public void An_enumeration_attribute_is_read_by_a_member_name_only(string text, SpeakerMode expected) =>
        Assert.Equal(expected, Parse($"""<N V="{text}" />""").GetAttributeValueAsEnum("V", SpeakerMode.Raw));

    [Fact]
    public void Arrays_are_filled_by_position_and_held_to_their_count()
    {
        // The number in the element name is the index: E1 fills position 1, E0 fills position 0,
        // and the missing E2 stays 0.
        Assert.Equal([1, 2, 0], _Reader.ReadIntArray(Parse("""<N Lenght="3"><E1 V="1"/><E0 V="2"/></N>""")));
        Assert.Throws<IndexOutOfRangeException>(() => _Reader.ReadIntArray(Parse("""<N Lenght="1"><E0/><E1/></N>""")));
        Assert.Throws<InvalidDataException>(() => _Reader.ReadIntArray(Parse("""<N Lenght="-1"/>""")));
        // 65537 is 2^16 + 1; such a count is refused even though no entries follow it.
        Assert.Throws<InvalidDataException>(() => _Reader.ReadIntArray(Parse("""<N Lenght="65537"/>""")));
        Assert.Null(Assert.Single(_Reader.ReadSavableArray(Parse("""<N Lenght="1"><___NoData___/></N>"""), () => new SampleRecord())));
    }

    /// <summary>
    /// The sequence ]]&gt; would end a CDATA section early, so the writer has to break it up and
    /// the reader has to join the pieces. The lone space checks that blank text is kept.
    /// </summary>
    [Theory]
    [InlineData("a]]>b")]
    [InlineData("]]]]><![CDATA[>")]
    [InlineData(" ")]
    public void Any_text_survives_in_a_section(string text) => Assert.Equal(text, Parse(Print(_Writer.CreateXml("N", text))).Value);

    [Fact]
    public void Text_that_only_looks_like_a_section_cannot_add_elements()
    {
        const string text = "<![CDATA[a]]><Evil/><![CDATA[b]]>";
        // Create escapes the angle brackets, so the whole string comes back as text and the
        // element has no children.
        var loaded = Parse(Print(_Writer.Create("N", text)));
        Assert.Equal(text, loaded.Value);
        Assert.Empty(loaded);
    }

    [Fact]
    public void A_document_keeps_its_declaration_its_top_level_elements_and_its_joined_texts()
    {
        var document = new XmlDocument();
        document.LoadXml("<?xml version=\"1.0\"?>\n<!-- c --><A q='&quot;&#x41;'>x<B/>\n<B/>&amp; &#66;</A><C>");
        // The comment and the blank run between the B elements are gone, the other texts are
        // joined ahead of the children, entities are decoded, and C is accepted without its
        // closing tag.
        Assert.Equal("""<?xml version="1.0"?><A q="&quot;A" >x&amp; B<B /><B /></A ><C />""", document.OuterXml);
    }

    [Fact]
    public void Texts_of_many_runs_and_tags_of_many_attributes_are_read_in_one_pass()
    {
        // Joined or looked up one at a time, a hundred thousand runs and attributes would take minutes.
        const int count = 100_000;
        var document = new XmlDocument();
        var attributes = string.Concat(Enumerable.Range(0, count).Select(i => $" a{i}='{i}'"));
        // The empty comments split the text into a hundred thousand runs of one letter, and a7 is
        // given a second time to see which value wins.
        document.LoadXml($"<A{attributes} a7='x'>{string.Concat(Enumerable.Repeat("b<!---->", count))}</A><C>x<D/>y");
        var element = document.FirstChild!;
        Assert.Equal((count, "99999", "xy"), (element.Value!.Length, element.GetAttribute("a99999"), document["C"]!.Value));
        var printed = new StringBuilder();
        element.ToString(printed);
        // The later a7 replaces the value but keeps the place of the first.
        Assert.StartsWith("""<A a0="0" a1="1" a2="2" a3="3" a4="4" a5="5" a6="6" a7="x" a8="8" """, printed.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Hostile_or_broken_xml_is_refused()
    {
        // Missing closing tags are tolerated elsewhere, so this text has to be refused for its
        // depth. Recursing that far could overflow the stack, which .NET cannot catch and which
        // would end the test run.
        var deep = string.Concat(Enumerable.Repeat("<A>", 100_000));
        string[] texts = ["<!DOCTYPE a [<!ENTITY b 'c'>]><A/>", "<A></B>", "</A>", "<A b=c/>", "<A>&b;</A>", "<A>&#xD800;</A>", "<A", deep];
        Assert.All(texts, text => Assert.Throws<InvalidDataException>(() => Parse(text)));
    }

    [Fact]
    public void A_date_before_the_first_year_loads_as_the_earliest_unless_it_is_persian()
    {
        // Year 0 lies below the smallest System.DateTime, so the whole value falls back to the
        // earliest one, and the hour and the universal flag are dropped with it. With the Persian
        // flag the year is kept as read.
        var gregorian = _Reader.ReadSavable(Parse("""<N><Y V="0"/><H V="5"/><U V="True"/></N>"""), DateTime.CreateDateTime);
        var persian = _Reader.ReadSavable(Parse("""<N><Y V="0"/><P V="True"/></N>"""), DateTime.CreateDateTime);
        Assert.Equal(DateTime.CreateDateTime(), gregorian);
        Assert.False(gregorian.IsDirty);
        Assert.Equal(0, persian.Year);
    }

    private static string Hex(Action<BinarySaveStream> write)
    {
        var memory = new MemoryStream();
        write(new PCBinarySaveStream(memory));
        return Convert.ToHexString(memory.ToArray());
    }

    private static PCBinaryLoadStream Reading(string hex) => new(new MemoryStream(Convert.FromHexString(hex)));

    /// <summary>
    /// GetBytes follows the machine's byte order; on a little-endian one, 1 becomes 0000803F.
    /// </summary>
    private static string Floats(params float[] values) => Convert.ToHexString([.. values.SelectMany(BitConverter.GetBytes)]);

    private static string Print(XmlElement element)
    {
        var buffer = new StringBuilder();
        element.ToString(buffer);
        return buffer.ToString();
    }

    /// <summary>
    /// Returns the first top-level element and ignores later ones. Broken text already throws in
    /// LoadXml.
    /// </summary>
    private static XmlElement Parse(string xml)
    {
        var document = new XmlDocument();
        document.LoadXml(xml);
        return document.FirstChild!;
    }
}
