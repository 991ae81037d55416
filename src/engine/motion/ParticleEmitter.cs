using System.Runtime.InteropServices;

namespace Glyphfall.Engine;

/// <summary>Emits sprites from anywhere in its node's rectangle, starting afresh each time it is enabled.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> particles = [];
    private float age;
    private float owed;
    private bool burstDue;
    private Vector2 lastOrigin;

    public Sprite? Sprite { get; set; }

    /// <summary>Particles emitted at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds before anything is emitted.</summary>
    public float Delay { get; set; }

    /// <summary>Start as if it had been running for a whole lifetime.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Leave particles behind when the node moves, as a trail.</summary>
    public bool Trail { get; set; }

    /// <summary>Particles curve into the blowing <see cref="WindZone"/> and reach it as they die.</summary>
    public bool FollowsWind { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; set; } = new(0, 360);

    /// <summary>The width; the height follows the sprite.</summary>
    public Spread Size { get; set; } = 24;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly speed is lost: 1 leaves about a third after a second.</summary>
    public float Drag { get; set; }

    /// <summary>Units that a particle drifts from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Opacity over a life from 0 to 1.</summary>
    public Curve? AlphaOverLife { get; set; }

    public Curve? SizeOverLife { get; set; }

    public int Count => particles.Count;

    public override Texture? Texture => Sprite?.Texture;

    public void Restart()
    {
        particles.Clear();
        (age, owed, burstDue) = (-Delay, 0, true);
    }

    protected internal override void OnEnable() => Restart();

    protected internal override void OnLateUpdate()
    {
        // The start waits for this moment so that whoever made the effect has placed and tuned it.
        if (burstDue)
        {
            lastOrigin = Node.WorldPosition.AsVector2();
            for (float time = 0; Prewarm && time < Lifetime.Max + Delay; time += PrewarmStep)
            {
                Simulate(PrewarmStep);
            }
        }

        Simulate(Node.App.Clock.Delta);
    }

    protected override void Build(Mesh mesh, in Placement placement)
    {
        Vector2? wind = FollowsWind && WindZone.Blowing is { } zone
            ? Node.ToLocal(zone.Node.WorldPosition.AsVector2())
            : null;
        float aspect = Sprite is null ? 1 : Sprite.Size.Y / Sprite.Size.X;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float width = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
            Vector2 position = particle.Position;
            position.X += Sway * MathF.Sin(particle.Phase + particle.Age);
            position = Vector2.Lerp(position, wind ?? position, Ease.InCubic.At(life));

            Vector2 half = new Vector2(width, width * aspect) / 2;
            Color color = Color * particle.Color;
            Rect uv = Sprite?.RegionFor(width * placement.PixelScale / Sprite.Size.X) ?? default;
            Span<Vertex> quad = mesh.AddQuad(
                new Rect(-half, half), uv, color.WithAlpha(color.A * (AlphaOverLife?.Evaluate(life) ?? 1)));
            var turn =
                Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + (particle.Spin * particle.Age)));
            foreach (ref Vertex vertex in quad)
            {
                vertex.Position = position + Vector2.Transform(vertex.Position, turn);
            }
        }
    }

    private void Simulate(float delta)
    {
        Vector2 lag = Vector2.Zero;
        if (Trail)
        {
            lag = Node.ToLocal(lastOrigin);
            lastOrigin = Node.WorldPosition.AsVector2();
        }

        float keptSpeed = MathF.Exp(-Drag * delta);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + (Gravity * delta)) * keptSpeed;
            particle.Position += (particle.Velocity * delta) + lag;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        age += delta;
        if (age >= 0)
        {
            owed += (burstDue ? Burst : 0) + (age <= Duration ? Rate * delta : 0);
            burstDue = false;
            for (; owed >= 1; owed--)
            {
                Emit(lag);
            }
        }
    }

    private void Emit(Vector2 lag)
    {
        Dice dice = Node.App.EffectDice;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw(dice)));
        particles.Add(new Particle
        {
            // Spread along this frame's path, or a fast trail would come out in clumps.
            Position = Node.Rect.At(new Vector2(dice.Range(0f, 1f), dice.Range(0f, 1f))) + (lag * dice.Range(0f, 1f)),
            Velocity = new Vector2(cos, sin) * Speed.Draw(dice),
            Lifetime = Lifetime.Draw(dice),
            Size = Size.Draw(dice),
            Angle = Angle.Draw(dice),
            Spin = Spin.Draw(dice),
            Phase = dice.Range(0, MathF.Tau),
            Color = Colors[dice.Range(0, Colors.Length)],
        });
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float Phase;
    }
}
