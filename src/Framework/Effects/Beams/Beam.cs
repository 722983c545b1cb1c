namespace Tavren.Framework.Effects;

/// <summary>
/// A line that writhes between two points. A subclass says how far aside each vertex is; the line glides from shape to shape.
/// </summary>
public abstract class Beam : DynamicBehaviour
{
    internal const float ShortestLength = 0.01f;

    private const float ShortestGlide = 0.001f;

    /// <summary>The object itself when not set.</summary>
    public Transform? StartPivot;

    /// <summary>When not set, the beam goes <see cref="Length"/> along the object's forward axis.</summary>
    public Transform? EndPivot;

    /// <summary>Seconds between shapes.</summary>
    public float UpdateInterval = 0.1f;

    public float Length = 50;

    /// <summary>How long each flicker lasts; with 0 there are none.</summary>
    public float OffTime;

    public float MinOffInterval = 0.1f;
    public float MaxOffInterval = 0.2f;

    /// <summary>Vertices to a unit of length.</summary>
    public int Resolution = 5;

    /// <summary>It writhes across the main camera's view, not along the object's right axis.</summary>
    public bool Billboard = true;

    public bool LockStart = true;
    public bool LockEnd = true;

    /// <summary>The shares of its length over which the writhing sets in and dies down.</summary>
    public float FadeIn;

    /// <inheritdoc cref="FadeIn"/>
    public float FadeOut;

    private LineRenderer _Line = null!;
    private TimeWatch _UpdateIntervalTW;
    private TimeWatch _OffTimeTW;
    private Vector3[] _PrePoints = [];
    private Vector3[] _NewPoints = [];
    private float[] _Values = [];

    public Vector3 HitPoint { get; private set; }

    public bool IsHit { get; private set; }

    public int VertexCount => _Values.Length;

    public Vector3 Direction { get; private set; }

    public Vector3 StartPosition { get; private set; }

    public Vector3 EndPosition { get; private set; }

    /// <summary>Ends the beam at a point, until <see cref="FreeHit"/>.</summary>
    public void SetHitPoint(Vector3 hit) => (HitPoint, IsHit) = (hit, true);

    public void FreeHit() => IsHit = false;

    protected abstract void UpdatePoints(float[] values);

    protected virtual void ValidateParameters()
    {
        (UpdateInterval, Resolution) = (MathF.Max(0, UpdateInterval), Math.Max(1, Resolution));
        (OffTime, MinOffInterval) = (MathF.Max(0, OffTime), MathF.Max(0, MinOffInterval));
        MaxOffInterval = MathF.Max(MaxOffInterval, MinOffInterval);

        var isPinned = StartPivot.Exists() && EndPivot.Exists();
        var end = IsHit && !isPinned ? HitPoint : EndPivot.OrNull()?.Position;
        StartPosition = (StartPivot.OrNull() ?? Transform).Position;
        Length = MathF.Max(end is { } point ? Vector3.Distance(StartPosition, point) : Length, ShortestLength);
        EndPosition = end ?? StartPosition + Transform.Forward * Length;
        Direction = (EndPosition - StartPosition).Normalized;
    }

    protected override void OnFirstFrame()
    {
        _Line = RequireComponent<LineRenderer>();
        ValidateParameters();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        Flicker();
        if (!_Line.Enabled)
            return;

        ValidateParameters();
        var wasEmpty = VertexCount == 0;
        Resize(Resolution * Math.Max(2, (int)MathF.Round(Length) + 1));
        if (_UpdateIntervalTW.IsOver)
            Reshape();

        // A new beam has no earlier shape to glide from.
        if (wasEmpty)
            _NewPoints.CopyTo(_PrePoints, 0);
        Glide();
    }

    private void Flicker()
    {
        if (OffTime <= 0)
        {
            _Line.Enabled = true;
        }
        else if (_OffTimeTW.IsOver)
        {
            _Line.Enabled = !_Line.Enabled;
            _OffTimeTW.Begin(_Line.Enabled ? Chance.Cosmetic.Range(MinOffInterval, MaxOffInterval) : OffTime);
        }
    }

    /// <summary>
    /// Keeps the shape that is showing, so that the line goes on gliding; vertices that are added wait at the old last one until the
    /// next shape.
    /// </summary>
    private void Resize(int count)
    {
        if (count == VertexCount)
            return;

        var kept = Math.Min(count, VertexCount);
        Array.Resize(ref _Values, count);
        Array.Resize(ref _PrePoints, count);
        Array.Resize(ref _NewPoints, count);
        _Line.PointCount = count;
        if (kept == 0)
            return;

        _PrePoints.AsSpan(kept).Fill(_PrePoints[kept - 1]);
        _NewPoints.AsSpan(kept).Fill(_NewPoints[kept - 1]);
    }

    private void Reshape()
    {
        FadeIn = Maths.Clamp01(FadeIn);
        FadeOut = Maths.Clamp(FadeOut, 0, 1 - FadeIn);
        UpdatePoints(_Values);
        (_PrePoints, _NewPoints) = (_NewPoints, _PrePoints);
        var side = Billboard && Camera.Main is { } camera ? Vector3.Cross(camera.Transform.Forward, Direction).Normalized : Transform.Right;
        for (var i = 0; i < VertexCount; i++)
        {
            var share = i / (VertexCount - 1f);
            var taper = share < FadeIn ? share / FadeIn : share > 1 - FadeOut ? (1 - share) / FadeOut : 1;
            _NewPoints[i] = StartPosition + Direction * Length * share + side * _Values[i] * taper;
        }

        _UpdateIntervalTW.Begin(UpdateInterval);
    }

    private void Glide()
    {
        var progress = _UpdateIntervalTW.Length > ShortestGlide ? _UpdateIntervalTW.Percent : 1;
        for (var i = 0; i < VertexCount; i++)
            _Line.SetPoint(i, Vector3.Lerp(_PrePoints[i], _NewPoints[i], progress));
        if (LockStart)
            _Line.SetPoint(0, StartPosition);
        if (LockEnd)
            _Line.SetPoint(VertexCount - 1, EndPosition);
    }
}
