/*
 * Exercises the Localization singleton with dictionaries registered as in-memory content. The
 * first test covers lookups that miss, by index, key or language; the second follows one
 * dictionary object through language switches to see when it is kept, emptied and replaced.
 */
namespace Tavren.Framework.Tests;

public sealed class LocalizationTests : EngineTest
{
    [Fact]
    public void Texts_come_from_the_selected_language_and_fall_back_on_their_keys()
    {
        AddContent("data/dictionaries/fa", "Keys: [{ Key: play, Value: بازی }]");
        LoadObjects("""
            - Components:
                Localization:
                  DefaultLanguage: 0
                  Languages: [{ Name: fa, RightToLeft: true, Dictionaries: [absent, fa], Fonts: [Vazirmatn-Bold] }]
            """);
        var localization = Localization.Instance!;
        // A second Localization component must give way to the one already installed.
        LoadObjects("- Components: { Localization: }");

        Assert.Same(localization, Find<Localization>());
        // Index 5 is answered by the last dictionary, fa. Index 1 is that same dictionary, where a
        // missing key gives an empty text. Index -3 falls to the first entry, whose dictionary
        // does not exist, so the key itself comes back.
        Assert.Equal(
            ["بازی", "", "play"], [localization.GetText("play", 5), localization.GetText("quit", 1), localization.GetText("play", -3)]);
        Assert.NotNull(localization.GetFont(2));

        localization.SelectLanguage("xx");
        Assert.Equal(("play", false, null), (localization.GetText("play", 1), localization.IsRightToLeft, localization.GetFont()));
        // Assert.Single also demands that the absent dictionary and the second component logged
        // nothing.
        Assert.Equal("Language 'xx' not found", Assert.Single(Logged).Message);
    }

    [Fact]
    public void Switching_languages_unloads_the_dictionaries_of_the_one_before_and_reselecting_keeps_them()
    {
        var speech = new AudioClip(new float[100]);
        AddContent("data/dictionaries/fa", "Keys: [{ Key: play, Value: بازی }]");
        AddContent("data/dictionaries/en", "Keys: [{ Key: play, Value: Play }]");
        LoadObjects("""
            - Components:
                Localization:
                  DefaultLanguage: 0
                  Languages: [{ Name: fa, Dictionaries: [fa] }, { Name: en, Dictionaries: [en] }]
            """);
        var localization = Localization.Instance!;
        var persian = localization.GetDictionary(0)!;
        persian.SetSubtitles([new AudioClipSubtitle { Clip = speech, Titles = [new Subtitle { TitleKey = "play" }] }]);
        // Selecting the current language must not reload it, or the subtitles set on this object
        // would be lost.
        localization.SelectLanguage("fa");
        Assert.Same(persian, localization.GetDictionary(0));
        Assert.Same(persian.GetSubtitle(speech), persian.GetSubtitle(speech.InstanceId));

        localization.SelectLanguage("en");
        // The old object stays referenced here but has been emptied: texts read as empty and
        // subtitles as null.
        Assert.Equal(("Play", "", null), (localization.GetText("play"), persian["play"], persian[speech]));

        localization.SelectLanguage("fa");
        Assert.NotSame(persian, localization.GetDictionary(0));
        Assert.Equal("بازی", localization.GetText("play"));
    }
}
