namespace Tavren.Framework.Text;

/// <summary>Turns a text into what is to be displayed for it.</summary>
public interface ITextConverter
{
    string Convert(string? source);
}
