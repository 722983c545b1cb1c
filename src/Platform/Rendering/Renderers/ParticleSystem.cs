using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>Emits, moves and draws small copies of a picture in the xy plane. Deactivating its object clears it.</summary>
public sealed class ParticleSystem : Renderer
{
    public Texture? Picture;

    /// <summary>Particles a second while it plays and <see cref="Emission"/> is on.</summary>
    public float Rate;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    public bool Emission = true;
    public bool PlayOnEnable = true;
    public bool Loop;

    /// <summary>The length of a round, in seconds.</summary>
    public float Duration = 1;

    public int MaxParticles = 300;

    /// <summary>When clear, particles move along with the object.</summary>
    public bool WorldSpace = true;

    /// <summary>The size of the rectangle around the object in which particles start.</summary>
    public Vector2 Area;

    /// <summary>Degrees anticlockwise from the world's +x.</summary>
    public Interval Direction = new(0, 360);

    public Interval Speed = 1;
    public Interval Lifetime = 1;

    /// <summary>The width of a particle, in units.</summary>
    public Interval Size = 0.25f;

    public Interval StartRotation;

    /// <summary>Degrees a second.</summary>
    public Interval Spin;

    public Color StartColor = Color.White;

    /// <summary>Acceleration along y.</summary>
    public float Gravity;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag;

    /// <summary>Factors over a particle's life, from 0 to 1.</summary>
    public Curve SizeOverLife = Curve.Constant(1);

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve AlphaOverLife = Curve.Linear(0, 1, 1, 0);

    private readonly List<Particle> _Particles = [];
    private float _RoundTime;
    private float _Owed;

    public bool IsPlaying { get; private set; }

    public int ParticleCount => _Particles.Count;

    private Vector3 Origin => WorldSpace ? Vector3.Zero : Transform.Position;

    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, _RoundTime, _Owed) = (true, 0, Burst);
    }

    /// <summary>Ends the emission; the particles live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _Particles.Clear();

    public void Emit(int count)
    {
        var random = Chance.Cosmetic;
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector3(Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f), 0);
            var (sin, cos) = MathF.SinCos(Direction.Pick(random) * Maths.DegreesToRadians);
            var velocity = new Vector3(cos, sin, 0) * Speed.Pick(random);
            Emit(new Particle(
                Transform.Position + offset, velocity, Size.Pick(random), Lifetime.Pick(random),
                StartColor, StartRotation.Pick(random), Spin.Pick(random)));
        }
    }

    /// <summary>Adds a particle at a place in the world.</summary>
    public void Emit(Particle particle)
    {
        if (_Particles.Count < MaxParticles && particle.Lifetime > 0)
            _Particles.Add(particle with { Position = particle.Position - Origin });
        InvalidateBounds();
    }

    internal override void Attach()
    {
        base.Attach();
        if (PlayOnEnable)
            Play();
    }

    internal override void Detach()
    {
        base.Detach();
        Stop();
        Clear();
    }

    internal override void OnAnimate()
    {
        if (IsPlaying && Time.Delta > 0)
            EmitOwed(Time.Delta);
        if (_Particles.Count > 0)
            Move(Time.Delta);
    }

    internal override void Draw(Painter painter)
    {
        var picture = Picture ?? Texture.White;
        var (origin, tint) = (Origin, Tint);
        foreach (var particle in _Particles)
        {
            var age = particle.Age / particle.Lifetime;
            var toScreen = Matrix3x2.CreateScale(particle.Size * SizeOverLife.Evaluate(age) / picture.Area.Width)
                * Matrix3x2.CreateRotation(particle.Angle * Maths.DegreesToRadians) * painter.View.Facing(origin + particle.Position);
            var color = (particle.Color * tint).Faded(Maths.Clamp01(AlphaOverLife.Evaluate(age)));
            painter.Picture(picture, picture.Area, toScreen, color, SharedMaterial, Blend);
        }
    }

    private protected override Bounds MeasureBounds()
    {
        var (bounds, origin) = (new Bounds(Transform.Position, new Vector3(Area, 0)), Origin);
        foreach (var particle in _Particles)
            bounds = bounds.Union(new Bounds(origin + particle.Position, new Vector3(2 * particle.Size)));
        return bounds;
    }

    private void EmitOwed(float deltaTime)
    {
        _Owed += Rate * deltaTime;
        var count = (int)_Owed;
        _Owed -= count;
        if (Emission)
            Emit(Math.Min(count, MaxParticles));

        _RoundTime += deltaTime;
        if (_RoundTime >= Duration)
            (IsPlaying, _RoundTime, _Owed) = (Loop, 0, _Owed + Burst);
    }

    private void Move(float deltaTime)
    {
        var slowing = MathF.Exp(-Drag * deltaTime);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_Particles))
        {
            particle.Velocity = (particle.Velocity + Vector3.Up * Gravity * deltaTime) * slowing;
            particle.Position += particle.Velocity * deltaTime;
            particle.Angle += particle.Spin * deltaTime;
            particle.Age += deltaTime;
        }

        _Particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        InvalidateBounds();
    }
}
