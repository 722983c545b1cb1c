/*
 * Turns each channel of a controller into a rest value and an action that writes a number to one
 * joint, transform, renderer or parameter slot. Bind finds the target by the channel's path and
 * hands over to ForJoint or ForObject, which leaves to ForRenderer what a transform doesn't hold.
 * Bind is an iterator, so its searches and errors happen only as the result is enumerated.
 */
namespace Tavren.Platform;

/// <summary>Ties a channel to the thing that it moves on one object, and remembers that thing's value at rest.</summary>
internal sealed record ChannelBinding(int Channel, float Rest, Action<float> Write)
{
    /// <summary>
    /// Lies below every index, so writing this rest value puts back the picture that was shown at
    /// binding.
    /// </summary>
    private const float NoPicture = -1;

    public bool IsJoint { get; private init; }

    /// <summary>Binds every channel of a controller on an object; parameter channels only where there are parameters to write.</summary>
    public static IEnumerable<ChannelBinding> Bind(AnimatorController controller, GameObject owner, float[]? parameters)
    {
        // Inactive objects are included, so a hidden rig can still be bound. Where a joint and a
        // child share a path, the joint wins.
        var rig = owner.GetComponentInChildren<RigRenderer>(includeInactive: true);
        foreach (var (index, channel) in controller.Channels.Index())
        {
            // The binding is made even without an array; its write then does nothing.
            if (channel.Property == ChannelProperty.Parameter)
                yield return new ChannelBinding(index, 0, value => parameters?[channel.Parameter] = value);
            else if (rig?.FindJoint(channel.Path) is { } joint)
                yield return ForJoint(index, channel, joint) with { IsJoint = true };
            else if ((channel.Path is "." or "" ? owner.Transform : owner.Transform.Find(channel.Path)) is { } target)
                yield return ForObject(index, channel, target, controller.Pictures);
            else
                throw channel.Place.Error($"'{owner.Name}' has no part or child '{channel.Path}'");
        }
    }

    /// <summary>
    /// Offsets and angles rest at 0, scales and alpha at 1, whatever the joint holds now; only
    /// visibility is taken from the joint at binding.
    /// </summary>
    private static ChannelBinding ForJoint(int index, Channel channel, JointPose joint) => channel.Property switch
    {
        ChannelProperty.X => new(index, 0, value => joint.Offset.X = value),
        ChannelProperty.Y => new(index, 0, value => joint.Offset.Y = value),
        ChannelProperty.Angle => new(index, 0, value => joint.Angle = value),
        ChannelProperty.ScaleX => new(index, 1, value => joint.Scale.X = value),
        ChannelProperty.ScaleY => new(index, 1, value => joint.Scale.Y = value),
        ChannelProperty.Alpha => new(index, 1, value => joint.Alpha = value),
        ChannelProperty.Visible => new(index, joint.IsVisible ? 1 : 0, value => joint.IsVisible = value > 0),
        _ => throw channel.Place.Error($"a rig's part has no {channel.Property}"),
    };

    /// <summary>
    /// Rest values are those of the object at binding. Each write replaces one component and reads
    /// the others at that moment, so X and Y channels on one transform don't undo each other.
    /// </summary>
    private static ChannelBinding ForObject(int index, Channel channel, Transform target, List<Texture> pictures) => channel.Property switch
    {
        ChannelProperty.X => new(index, target.LocalPosition.X, value => target.LocalPosition = target.LocalPosition with { X = value }),
        ChannelProperty.Y => new(index, target.LocalPosition.Y, value => target.LocalPosition = target.LocalPosition with { Y = value }),
        ChannelProperty.Z => new(index, target.LocalPosition.Z, value => target.LocalPosition = target.LocalPosition with { Z = value }),
        ChannelProperty.Angle =>
            new(index, target.LocalEulerAngles.Z, value => target.LocalEulerAngles = target.LocalEulerAngles with { Z = value }),
        ChannelProperty.Yaw =>
            new(index, target.LocalEulerAngles.Y, value => target.LocalEulerAngles = target.LocalEulerAngles with { Y = value }),
        ChannelProperty.ScaleX => new(index, target.LocalScale.X, value => target.LocalScale = target.LocalScale with { X = value }),
        ChannelProperty.ScaleY => new(index, target.LocalScale.Y, value => target.LocalScale = target.LocalScale with { Y = value }),
        _ => ForRenderer(index, channel, target.GetComponent<Renderer>(), pictures),
    };

    /// <summary>
    /// A missing renderer, or one of another type for a Picture channel, ends in the error. Picture
    /// channels are stepped in curves and blends, so the value is a whole index and the cast drops
    /// nothing.
    /// </summary>
    private static ChannelBinding ForRenderer(
        int index, Channel channel, Renderer? renderer, List<Texture> pictures) => (channel.Property, renderer) switch
        {
            (ChannelProperty.Alpha, not null) => new(index, renderer.Color.A, value => renderer.Color = renderer.Color with { A = value }),
            (ChannelProperty.Visible, not null) => new(index, renderer.Enabled ? 1 : 0, value => renderer.Enabled = value > 0),
            (ChannelProperty.Picture, PictureRenderer { Picture: var rest } shown) =>
                new(index, NoPicture, value => shown.Picture = value < 0 ? rest : pictures[(int)value]),
            _ => throw channel.Place.Error($"'{channel.Path}' has no renderer with a {channel.Property}"),
        };
}
