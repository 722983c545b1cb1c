namespace Tavren.Framework;

public partial class Localization
{
    /// <summary>The languages that the framework knows. Servers send these numbers.</summary>
    public enum LanguageType
    {
        English,
        Persian,
        French,
        German,
        Japanese,
        Greek,
        Russian,
        Italian,
        Polish,
        Korean,
        Chinese_Simplified,
        Chinese_Traditional,
        Arabic,
        Hindi,
    }

    /// <summary>A language that the application offers.</summary>
    public sealed class Language
    {
        public LanguageType Type;

        /// <summary>The key by which it is selected.</summary>
        public string Name = "";

        /// <summary>The names of its <see cref="Dictionary"/> assets.</summary>
        public string[] Dictionaries = [];

        public Font[] Fonts = [];
        public bool RightToLeft;
    }
}
