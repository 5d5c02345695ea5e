namespace Omnideck.Engine.Drawing;

/// <summary>Sparks, confetti or flames, thrown out from this node while it is active.</summary>
public sealed class Particles(params Picture[] pictures) : Node, IPerFrame
{
    private readonly List<Particle> _particles = [];

    // Decoration has a source of its own, so that it never changes which cards a seed deals.
    private readonly Random _random = new(1);
    private float _due;

    /// <summary>How many are thrown at once whenever the node becomes active.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; set; }

    public float Lifetime { get; init; } = 1.2f;

    public float Speed { get; init; } = 300;

    /// <summary>The middle of the spray, in degrees anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var heading = MathF.SinCos(float.DegreesToRadians(Direction + (Spread * Between(-0.5f, 0.5f))));
            _particles.Add(new Particle(
                pictures[_random.Next(pictures.Length)],
                Size * new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f)),
                new Vector2(heading.Cos, heading.Sin) * Speed * Between(0.35f, 1),
                Between(0.5f, 1),
                Between(-300, 300),
                Run.Clock.RealTime));
        }
    }

    public void Update()
    {
        _due += PerSecond * Clock.StepSeconds;
        Emit((int)_due);
        _due %= 1;
        _particles.RemoveAll(particle => Run.Clock.RealTime - particle.Born >= Lifetime);
    }

    protected override void OnEnable()
    {
        _particles.Clear();
        Emit(Burst);
    }

    protected internal override void Draw(Canvas canvas)
    {
        foreach (var (picture, origin, velocity, scale, spin, born) in _particles)
        {
            var age = (float)(Run.Clock.RealTime - born);
            var place = origin + (velocity * age) - new Vector2(0, Gravity * age * age / 2);
            canvas.Stamp(picture, place, scale, spin * age, Color.White.Faded(Math.Clamp(2.5f * (1 - (age / Lifetime)), 0, 1)));
        }
    }

    private float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    private readonly record struct Particle(Picture Picture, Vector2 Origin, Vector2 Velocity, float Scale, float Spin, double Born);
}
