namespace Tavren.Platform;

/// <summary>Draws a jointed creature in the pose that the animator on it or above it gives.</summary>
public sealed class RigRenderer : FlatRenderer
{
    private readonly JointPose _Root = new(isVisible: true);
    private JointPose[] _Joints = [];

    /// <summary>Choose it before the animator first runs.</summary>
    [Authored]
    public Rig? Rig
    {
        get;
        set
        {
            Reshape(ref field, value);
            _Joints = Array.ConvertAll(value?.Parts ?? [], part => new JointPose(!part.IsHidden));
        }
    }

    /// <summary>Poses the joints. It is called only for drawing, which keeps creatures out of view cheap.</summary>
    internal Action? Poser { get; set; }

    private protected override Rect Area => Rig?.Area ?? default;

    /// <summary>Turns a part by some degrees, anticlockwise, on top of its animation.</summary>
    public void Lean(string part, float angle) => FindJoint(part)?.Lean = angle;

    internal JointPose? FindJoint(string name)
    {
        for (var i = 0; i < _Joints.Length; i++)
        {
            if (Rig!.Parts[i].Name == name)
                return _Joints[i];
        }

        return name == "root" ? _Root : null;
    }

    internal override void Draw(Painter painter)
    {
        if (Rig is not { Parts: var parts })
            return;

        Poser?.Invoke();
        _Root.Solve(null, Vector2.Zero);
        foreach (var index in Rig.JointOrder)
        {
            var (pivot, parent) = (parts[index].Pivot, parts[index].Parent);
            _Joints[index].Solve(parent < 0 ? _Root : _Joints[parent], parent < 0 ? pivot : pivot - parts[parent].Pivot);
        }

        var (toScreen, tint) = (ToScreen(painter), Tint);
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Picture is { } picture && _Joints[i] is { Opacity: > 0 } joint)
                painter.Picture(picture, picture.Area, joint.ToRig * toScreen, tint.Faded(joint.Opacity), SharedMaterial, Blend);
        }
    }
}
