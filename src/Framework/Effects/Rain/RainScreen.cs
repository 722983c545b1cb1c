namespace Tavren.Framework.Effects;

/// <summary>Covers the screen with a tiled picture of rain that drifts across it.</summary>
public class RainScreen : DynamicBehaviour
{
    /// <summary>Tiles beyond what the screen holds, so that its edges stay covered as they drift.</summary>
    private const int SpareTiles = 3;

    public Texture? RainTexture;

    /// <summary>With y up.</summary>
    public Vector2 Direction = new(-1, -1);

    /// <summary>Pixels a second.</summary>
    public float Speed = 100;

    /// <summary>A tile's size as a share of the mean of the screen's sides.</summary>
    public float PartSize = 0.2f;

    /// <summary>Turns each tile by <see cref="Rotation"/> degrees about its own middle.</summary>
    public bool UseRotation;

    public float Rotation;

    private Vector2 _Offset;
    private float _Size;

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        _Size = PartSize * (Screen.Width + Screen.Height) / 2;
        var moved = _Offset + Direction with { Y = -Direction.Y } * Speed * Time.Delta;
        _Offset = new Vector2(Maths.Repeat(moved.X, _Size), Maths.Repeat(moved.Y, _Size));
    }

    protected override void OnGuiPass()
    {
        if (_Size < 1)
            return;

        var (upright, columns, rows) = (Gui.Matrix, (int)(Screen.Width / _Size) + SpareTiles, (int)(Screen.Height / _Size) + SpareTiles);
        for (var tile = 0; tile < columns * rows; tile++)
        {
            var center = new Vector2(tile % columns - 1, tile / columns - 1) * _Size + _Offset;
            if (UseRotation)
                Gui.RotateAround(Rotation, center);
            Gui.DrawTexture(Rect.Around(center, new Vector2(_Size)), RainTexture);
            Gui.Matrix = upright;
        }
    }
}
