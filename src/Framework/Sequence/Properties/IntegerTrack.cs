/*
 * Keeps its keys as IntegerKey[]; an assigned array must have that runtime type, or the cast in
 * the setter throws.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Steps a whole number.</summary>
public class IntegerTrack : DiscreteTrack<int>
{
    public IntegerKey[] Keys = [];

    public override TrackType Type => TrackType.Integer;

    public override IPropertyKey<int>[] PropertyKeys { get => Keys; set => Keys = (IntegerKey[])value; }
}
