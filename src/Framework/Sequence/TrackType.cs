/*
 * Labels the kind of a track; the values are implicit, so inserting one renumbers those after it.
 */
namespace Tavren.Framework.Sequence;

/// <summary>What a track drives.</summary>
public enum TrackType
{
    Event,
    Bool,
    Float,
    Integer,
    Color,
    Vector2,
    Vector3,
    Vector4,
    Quaternion,
    Sound,
    Animator,
    Animation,
}
