/*
 * Tests how templates are read, merged and copied, and how faults in content are reported.
 * Templates are added as text and fetched through App.Content, then copied into the scene, where a
 * Probe holds the references and records under test. The tests of faults expect a message that
 * leads to the file and line at the root of the trouble, even when it shows only after copying.
 */
namespace Tavren.Platform.Tests;

public sealed class TemplateTests : ProbeTest
{
    [Fact]
    public void A_copy_clones_records_and_points_inner_references_at_itself()
    {
        AddContent("templates/base", """
            Components: { Probe: { Friend: hand, Note: { Pitch: 2 } } }
            Children: [{ Name: hand, Components: { Probe: } }]
            """);
        AddContent("templates/toy", """
            Extends: base
            Components: { Probe: { Note: { Place: hand }, Notes: [{ Pitch: 5 }] } }
            Children: [{ Name: hand, Position: [0, 1] }]
            """);
        var template = App.Content.Template("toy");
        // Nothing has been heard from the Probe so far, so making a template does not set off its
        // hooks.
        Assert.Equal("", TakeHeard());

        var copy = template.Copy(new Vector3(3, 0, 0), Quaternion.Identity).RequireComponent<Probe>();
        copy.Notes[0].Pitch = 9;

        var hand = Assert.Single(copy.Transform.Children);
        Assert.Equal(new Vector3(3, 1, 0), hand.Position);
        // Note keeps Pitch 2 from the base while toy adds Place, and the two children named hand
        // are merged into one. Both references must lead to the hand of this copy.
        Assert.Equal((hand, hand, 2), (copy.Friend!.Transform, copy.Note.Place, copy.Note.Pitch));
        Assert.Equal(5, template.RequireComponent<Probe>().Notes[0].Pitch);
    }

    [Theory]
    [InlineData("Components: { Prob: }", "Prob")]
    [InlineData("Components: { Probe: { Fiend: . } }", "Fiend")]
    [InlineData("Components: { Probe: { Friend: nobody } }", "nobody")]
    [InlineData("Components: { Probe: { Note: { Pitch: high } } }", "high")]
    [InlineData("Components: { PictureRenderer: { Picture: no/such } }", "no/such")]
    [InlineData("Extends: missing", "missing")]
    [InlineData("Postion: [1, 2]", "Postion")]
    [InlineData("Position: [NaN, 2]", "NaN")]
    [InlineData("Scale: 1e39", "1e39")]
    [InlineData("Components: { AudioSource: { Volume: -Infinity } }", "-Infinity")]
    public void A_fault_names_its_file_its_line_and_the_word(string line, string word)
    {
        var fault = Assert.Throws<ContentException>(() => LoadObjects($"- Name: thing\n  {line}"));

        // The line under test is the second of the text given here but is reported as the third,
        // since LoadObjects puts one line before it. 1e39 is refused because it is too large for a
        // float.
        Assert.StartsWith("test.yaml:3: ", fault.Message);
        Assert.Contains($"'{word}'", fault.Message);
    }

    [Fact]
    public void A_copy_that_lacks_a_component_which_code_requires_is_a_fault_of_the_file_that_describes_it()
    {
        AddContent("templates/toy", "Name: toy\nChildren: [{ Name: hand }]");
        var copy = App.Content.Template("toy").Copy();

        Assert.Equal("content/templates/toy.yaml:1: 'toy' has no Probe", Assert.Throws<ContentException>(copy.RequireComponent<Probe>).Message);
        Assert.Equal(
            "content/templates/toy.yaml:1: 'toy' has no Probe", Assert.Throws<ContentException>(copy.RequireComponentInChildren<Probe>).Message);
        // An object made in code has no file to blame, so the error is of another type.
        Assert.Throws<InvalidOperationException>(new GameObject("made").RequireComponent<Probe>);
    }
}
