namespace Tavren.Framework.Sequence;

/// <summary>Sets a colour. Whenever a key is written, it is blended towards the next by how far the play head has got.</summary>
public class ColorTrack : DiscreteTrack<Color>
{
    public ColorKey[] Keys = [];

    public override TrackType Type => TrackType.Color;

    public override IPropertyKey<Color>[] PropertyKeys { get => Keys; set => Keys = (ColorKey[])value; }

    protected override void Execute(IPropertyKey<Color> key) => SetValue(GetNextKey() is { } next
        ? Color.Lerp(key.ValueKey, next.ValueKey, Maths.InverseLerp(key.FireTime, next.FireTime, CurrecntTime))
        : key.ValueKey);
}
