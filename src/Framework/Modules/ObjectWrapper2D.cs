namespace Tavren.Framework.Modules;

/// <summary>An endless strip made of its children, which should together be two tiles wider than the view.</summary>
public class ObjectWrapper2D : DynamicBehaviour
{
    /// <summary>Its drift, in units a second.</summary>
    public float Speed;

    /// <summary>The width of one tile.</summary>
    public float Width = 10;

    /// <summary>How far from a perspective camera its view is measured.</summary>
    public float Distance = 5;

    private Transform[] _ObjectsToWrap = [];

    /// <summary>How many tiles it has moved from its left end to its right.</summary>
    private int _Shifts;

    private bool IsEmpty => !(Width > 0) || _ObjectsToWrap.Length == 0;
    private float Left => (_Shifts - _ObjectsToWrap.Length / 2f) * Width;

    protected override void GetReferences()
    {
        base.GetReferences();
        _ObjectsToWrap = [.. Transform.Children];
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (IsEmpty)
            return;

        Transform.X = Camera.Main?.Transform.X ?? Transform.X;
        Align();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || IsEmpty || Camera.Main is not { } camera)
            return;

        Transform.X += Speed * Time.Delta;
        var (view, before) = (camera.Transform.X - Transform.X, _Shifts);
        var viewWidth = camera.Orthographic ? MathHelper.OrthographicWidth(camera) : MathHelper.FrustumWidthAtDistance(camera, Distance);
        var missingLeft = Left + Width - (view - viewWidth / 2);
        _Shifts -= TilesToCover(missingLeft);
        var missingRight = view + viewWidth / 2 - (Left + (_ObjectsToWrap.Length - 1) * Width);
        _Shifts += TilesToCover(missingRight);
        if (_Shifts != before)
            Align();
    }

    private int TilesToCover(float distance) => Math.Max(0, (int)MathF.Ceiling(distance / Width));

    private void Align()
    {
        var count = _ObjectsToWrap.Length;
        for (var place = 0; place < count; place++)
        {
            var tile = _ObjectsToWrap[((place + _Shifts) % count + count) % count];
            tile.LocalPosition = tile.LocalPosition with { X = Left + Width * (place + 0.5f) };
        }
    }
}
