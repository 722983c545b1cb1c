/*
 * Supplies the typed key array; DiscreteTrack does the rest.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Switches a flag.</summary>
public class BooleanTrack : DiscreteTrack<bool>
{
    public BooleanKey[] Keys = [];

    public override TrackType Type => TrackType.Bool;

    /// <summary>
    /// The array assigned must really be a BooleanKey[], or the cast throws.
    /// </summary>
    public override IPropertyKey<bool>[] PropertyKeys { get => Keys; set => Keys = (BooleanKey[])value; }
}
