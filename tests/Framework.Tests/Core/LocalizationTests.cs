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
        LoadObjects("- Components: { Localization: }");

        Assert.Same(localization, Find<Localization>());
        Assert.Equal(
            ["بازی", "", "play"], [localization.GetText("play", 5), localization.GetText("quit", 1), localization.GetText("play", -3)]);
        Assert.NotNull(localization.GetFont(2));

        localization.SelectLanguage("xx");
        Assert.Equal(("play", false, null), (localization.GetText("play", 1), localization.IsRightToLeft, localization.GetFont()));
        Assert.Equal("Language 'xx' not found", Assert.Single(Logged).Message);
    }
}
