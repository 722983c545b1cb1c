namespace Tavren.Framework.Sequence;

/// <summary>Something placed on a time line.</summary>
public interface ITrackKey
{
    float FireTime { get; set; }
}
