namespace Tavren.Framework.Text;

/// <summary>The shape that a letter takes from its neighbours.</summary>
public enum PersianCharacterForm
{
    Initial,
    Medial,
    Final,
    Isolated,
}
