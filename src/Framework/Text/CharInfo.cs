namespace Tavren.Framework.Text;

/// <summary>One character of a text that is being converted.</summary>
internal struct CharInfo(char sourceChar, PersianCharacter? character)
{
    public readonly char SourceChar => sourceChar;

    public readonly PersianCharacter? Character => character;

    public PersianCharacterForm Form { get; private set; } = PersianCharacterForm.Isolated;

    /// <summary>It already stands where it is shown.</summary>
    public bool IsReversed { get; set; }

    /// <summary>It keeps its order among its like when the text is reversed: a digit, a space or anything unknown.</summary>
    public readonly bool IsWeak => character is null or { LeftToRight: true } || sourceChar == ' ';

    public readonly char Glyph => character?[Form] ?? sourceChar;

    /// <summary>Takes the form that its neighbours in reading order call for.</summary>
    public void Join(PersianCharacter? previous, PersianCharacter? next)
    {
        var joinsNext = character is { CanStickToNext: true } && next is { CanStickToPrevious: true };
        Form = previous is { CanStickToNext: true }
            ? joinsNext ? PersianCharacterForm.Medial : PersianCharacterForm.Final
            : joinsNext ? PersianCharacterForm.Initial : PersianCharacterForm.Isolated;
    }
}
