namespace Tavren.Platform;

internal enum ChannelProperty
{
    X,
    Y,
    Z,
    Angle,
    Yaw,
    ScaleX,
    ScaleY,
    Alpha,
    Visible,
    Picture,
    Parameter,
}

/// <summary>One number that clips key: a property of the rig part or child object at a path, or a parameter by its index.</summary>
internal sealed record Channel(string Path, ChannelProperty Property, ContentNode Place, int Parameter = -1)
{
    public bool IsStepped => Property is ChannelProperty.Visible or ChannelProperty.Picture;

    public float Blend(float from, float to, float weight) => weight switch
    {
        <= 0 => from,
        >= 1 => to,
        _ when IsStepped => weight < 0.5f ? from : to,
        _ when Property is ChannelProperty.Angle or ChannelProperty.Yaw => Maths.LerpAngle(from, to, weight),
        _ => Maths.Lerp(from, to, weight),
    };
}
