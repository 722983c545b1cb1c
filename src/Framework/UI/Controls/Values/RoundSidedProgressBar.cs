namespace Tavren.Framework.UI;

/// <summary>
/// A bar that shows one picture in three slices, so that its round ends keep their shape. It fills from the left or the
/// top.
/// </summary>
public class RoundSidedProgressBar : ProgressPanel
{
    private const string InvalidRoundSize = "BorderInPixels can not be lower than i pixel";

    private readonly ImageWithTexCoords[] _Slices = [new(), new(), new()];
    private float _RoundSize;

    public RoundSidedProgressBar(Texture texture, Orientation orientation, float roundSize)
    {
        (Orientation, _RoundSize) = (orientation, roundSize);
        Texture = texture;
        if (roundSize < 0)
            throw new ArgumentException(InvalidRoundSize);

        foreach (var slice in _Slices)
            Controls.Add(slice);
    }

    public Orientation Orientation { get; }

    public Texture Texture
    {
        get => _Slices[0].Texture!;
        set
        {
            foreach (var slice in _Slices)
                slice.Texture = value ?? throw new ArgumentNullException(paramName: null, "Invalid texture for RoundSidedImage");
            UpdateUVCoordinates();
        }
    }

    /// <summary>The length of each end, in pixels of the bar and of the picture alike.</summary>
    public float RoundSize
    {
        get => _RoundSize;
        set
        {
            _RoundSize = value < 1 ? throw new ArgumentException(InvalidRoundSize) : value;
            UpdateUVCoordinates();
        }
    }

    public override float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            OnValueChanged();
        }
    }

    protected override void OnValueChanged()
    {
        UpdateUVCoordinates();
        base.OnValueChanged();
    }

    protected override void OnRenderAreaChanged()
    {
        (Width, Height) = (RenderArea.Width, RenderArea.Height);
        UpdateUVCoordinates();
        base.OnRenderAreaChanged();
    }

    /// <summary>
    /// The filled part of a slice of something that is <paramref name="length"/> long and has ends of
    /// <paramref name="cap"/>.
    /// </summary>
    private Segment Filled(int slice, float length, float cap)
    {
        ReadOnlySpan<float> edges = [0, cap, length - cap, length];
        return new Segment(edges[slice], MathF.Max(0, MathF.Min(Value * length, edges[slice + 1]) - edges[slice]));
    }

    private void UpdateUVCoordinates()
    {
        var capShare = RoundSize / Orientation.Of(new Vector2(Texture.Width, Texture.Height));
        for (var i = 0; i < _Slices.Length; i++)
        {
            var part = Filled(i, 1, capShare);
            var fromBottom = Orientation == Orientation.Vertical ? part with { Start = 1 - part.End } : part;
            _Slices[i].TextureCoordinate = Orientation.Area(fromBottom, new Segment(0, 1));
            _Slices[i].Visibility = part.Length > 0 ? Visibility.Visible : Visibility.Hidden;
            _Slices[i].Position =
                Orientation.Area(Filled(i, Orientation.Of(Position.Size), RoundSize), new Segment(0, Orientation.Across.Of(Position.Size)));
        }
    }
}
