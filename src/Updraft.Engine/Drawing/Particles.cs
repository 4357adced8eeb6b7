using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>Many small sprites that are born, drift and die. The settings apply to those born from then on.</summary>
public sealed class Particles(Sprite sprite) : Visual
{
    private const float SimulationStep = 0.1f;

    private readonly List<Particle> _particles = [];
    private float _age;
    private float _owed;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>Births per second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Births at the moment it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How long one play lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlaysOnEnable { get; init; }

    /// <summary>When it plays on being enabled, it starts as if it had played this long already.</summary>
    public float HeadStart { get; init; }

    public bool Unscaled { get; init; }
    public int Capacity { get; init; } = 1000;

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool InWorld { get; init; }

    /// <summary>The box around the emitter that they are born in.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The direction of flight, in degrees from up.</summary>
    public Between Direction { get; set; } = (0, 360);

    public Between Speed { get; set; }
    public Between Lifetime { get; set; } = 1;
    public Between Size { get; set; } = 1;
    public Between Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; set; }

    /// <summary>A factor on the alpha of <see cref="Visual.Color"/>.</summary>
    public Between Opacity { get; set; } = 1;

    public Vector2 Gravity { get; init; }

    /// <summary>How fast they slow down, per second.</summary>
    public float Drag { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);
    public Gradient ColorOverLife { get; init; } = Gradient.White;

    public int Count => _particles.Count;
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or some are still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public void Play()
    {
        (_age, IsEmitting) = (0, Rate > 0);
        Emit(Burst);
    }

    /// <summary>Those alive live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (var i = Math.Min(count, Capacity - Count); i > 0; i--)
            _particles.Add(Born());
    }

    /// <summary>Starts to play as if it had been playing for a while already.</summary>
    public void PlayFrom(float seconds)
    {
        Clear();
        Play();
        for (; seconds > 0; seconds -= SimulationStep)
            Advance(Math.Min(seconds, SimulationStep));
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            PlayFrom(HeadStart);
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    private protected override void OnAnimate() => Advance(Unscaled ? Clock.RealDelta : Clock.Delta);

    internal override void Draw(DrawList list)
    {
        var space = InWorld ? list.View : list.Transform;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            place.Translation = particle.Position;
            list.Transform = place * space;
            var box = Box.Around(Vector2.Zero, new Vector2(particle.Size * SizeOverLife.Evaluate(life)));
            list.AddSprite(Sprite, Sprite.FitInto(box), new Ink(particle.Color * ColorOverLife.Evaluate(life), Glows));
        }
    }

    private void Advance(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var slowing = MathF.Exp(-Drag * seconds);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }
        _particles.RemoveRange(kept, particles.Length - kept);

        if (!IsEmitting)
            return;
        _owed += Rate * Math.Min(seconds, Duration - _age);
        Emit((int)_owed);
        _owed %= 1;
        _age += seconds;
        IsEmitting = _age < Duration;
    }

    private Particle Born()
    {
        var dice = Dice.Looks;
        var space = InWorld ? ToWorld : Matrix3x2.Identity;
        var place = Area * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
        var velocity = Vector2.UnitY.Rotated(dice.Range(Direction)) * dice.Range(Speed);
        return new Particle
        {
            Position = Vector2.Transform(place, space),
            Velocity = Vector2.TransformNormal(velocity, space),
            Size = dice.Range(Size) * space.X.Length(),
            Angle = dice.Range(Angle),
            Spin = dice.Range(Spin),
            Lifetime = dice.Range(Lifetime),
            Color = Color.WithAlpha(Color.A * dice.Range(Opacity)),
        };
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Size, Angle, Spin, Age, Lifetime;
        public Rgba Color;
    }
}
