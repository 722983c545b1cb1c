/// <summary>A firework: a ring of sparks that leave bursts behind them at the times of its <see cref="EventSequence"/>.</summary>
public sealed class BigParticle : StaticBehaviour
{
    /// <summary>A spark.</summary>
    public GameObject? Mover;
    public GameObject? Explosion;
    public int Count = 8;
    public float Radius = 0.2f;
    public float Speed = 4;

    /// <summary>Successive fireworks take these in turn.</summary>
    public Color[] Colors = [];

    private EventSequence? _Sequence;
    private Vector3[] _Directions = [];
    private double _StartTime;
    private Color _Color = Color.White;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The circle's X and Z become X and Y, which stands the ring upright in the plane of the
        // level. It is worked out once, so changing Count after creation has no effect.
        _Directions = Array.ConvertAll(MathHelper.GetCirclePath(Count), point => new Vector3(point.X, point.Z, 0));
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Sequence = GetComponent<EventSequence>();
        _Sequence?.Event += Sequence_Event;
    }

    protected override void OnEnabled()
    {
        // The index is shared between fireworks and keeps growing; the remainder fits it to this
        // one's palette. With three colours, indices 2, 3 and 4 pick entries 2, 0 and 1. Without
        // colours the sparks stay white.
        if (Colors.Length > 0)
            _Color = Colors[EngineLocal<ColorTurn>.Value.Index++ % Colors.Length];
        // Each enabling starts the show afresh, so the sequence is rewound and the start time
        // taken again together.
        _Sequence?.Reset();
        _Sequence?.Enabled = true;
        _StartTime = Time.Now;
        foreach (var direction in _Directions)
            SpawnColored(Mover, direction * Radius, Quaternion.LookRotation(direction));
        base.OnEnabled();
    }

    private void Sequence_Event(object? sender, SequenceEventArgs args)
    {
        // The distance comes from the clock, not from the sparks: half a second at speed 4 puts
        // the bursts 2 units out. Speed is not passed to Mover, so a change here moves only the
        // bursts.
        foreach (var direction in _Directions)
            SpawnColored(Explosion, direction * ((float)(Time.Now - _StartTime) * Speed), Quaternion.Identity);
    }

    private void SpawnColored(GameObject? template, Vector3 offset, Quaternion rotation)
    {
        var spawned = Effect.Spawn(template, Transform.Position + offset, rotation);
        // An unset template spawns nothing, and the loop then runs over an empty list.
        foreach (var particles in spawned?.GetComponentsInChildren<ParticleSystem>() ?? [])
            particles.StartColor = _Color;
    }

    private sealed class ColorTurn
    {
        public int Index;
    }
}
