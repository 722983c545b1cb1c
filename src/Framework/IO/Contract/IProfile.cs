/*
 * Adds two nullable ids, a play-time total, last-save times and a validation step to ISavable.
 */
namespace Tavren.Framework.IO;

/// <summary>The stored record of one player.</summary>
public interface IProfile : ISavable
{
    string? UserId { get; set; }
    string? GoogleId { get; set; }
    double TotalPlayTime { get; set; }
    float LastSaveGameTime { get; set; }
    DateTime LastSaveDateTime { get; set; }

    void Validate();
}
