namespace Tavren.Framework.UI;

/// <summary>A key has gone down or up.</summary>
public class KeyEventArgs(Key key, char character) : UIEventArgs
{
    public Key Key { get; set; } = key;
    public char Character { get; set; } = character;
}
