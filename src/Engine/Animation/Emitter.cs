using System.Runtime.InteropServices;

namespace MarvoZindo.Engine;

/// <summary>Particles. Sizes and speeds are in the node's units, angles in degrees.</summary>
public sealed class Emitter(params Sprite[] sprites) : Visual
{
    private readonly List<Particle> particles = [];
    private float age;
    private float owed;

    /// <summary>Each particle takes one of these at random.</summary>
    public Sprite[] Sprites { get; set; } = sprites;

    /// <summary>Each particle takes one of these at random, multiplied by <see cref="Visual.Color"/> at its birth.</summary>
    public Color[] Palette { get; set; } = [Color.White];
    public Shade Shade { get; set; }

    /// <summary>Particles at each <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>How long <see cref="Rate"/> lasts.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as though it had been playing for a lifetime already.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Leaves particles behind when the node moves.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>The rectangle around the node that particles are born in.</summary>
    public Vector2 Area { get; set; }
    public Interval Lifetime { get; set; } = 0.6f;
    public Interval Direction { get; set; } = (0, 360);
    public Interval Speed { get; set; } = 2;
    public Interval Size { get; set; } = 0.2f;
    public Interval StartAngle { get; set; } = (0, 360);
    public Interval Spin { get; set; }

    /// <summary>Turns each particle's right side the way it is going.</summary>
    public bool FaceMotion { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>The size at the end of a life, as a factor.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The shares of a life spent fading in and out.</summary>
    public float FadeIn { get; set; }
    public float FadeOut { get; set; } = 0.4f;

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;
    public override Rect Bounds => Rect.Around(Vector2.Zero, Area);

    protected internal override bool CanBeCulled => false;

    public void Play()
    {
        (age, owed, IsEmitting) = (0, 0, Rate > 0);
        Emit(Burst);
        for (float warmed = 0; Prewarm && warmed < Lifetime.Max; warmed += 0.1f)
            Simulate(0.1f);
    }

    /// <summary>Lets the living particles finish.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            particles.Add(Spawn());
    }

    protected internal override void OnEnable()
    {
        foreach (Sprite sprite in Sprites)
            sprite.Require();
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        for (float left = Clock.Delta; left > 0 && IsPlaying; left -= Clock.MaxParticleStep)
            Simulate(Math.Min(left, Clock.MaxParticleStep));
    }

    protected internal override void Draw(Painter painter)
    {
        Matrix3x2 toWorld = Painter.Flatten(Node.Matrix);
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float alpha = Math.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
            float angle = FaceMotion ? Angles.Of(particle.Velocity) : particle.Angle;
            Matrix3x2 pose =
                Matrix3x2.CreateScale(particle.Size * float.Lerp(1, EndScale, life) / particle.Sprite.Size.X)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
            pose.Translation = particle.Position;
            painter.UseSpace(pose * (InWorldSpace ? particle.BirthPlace : toWorld));
            Color color = particle.Color.WithAlpha(particle.Color.A * Alpha * Math.Min(alpha, 1));
            painter.DrawSprite(particle.Sprite, particle.Sprite.Bounds, color, Shade);
        }
    }

    private Particle Spawn() =>
        new()
        {
            Sprite = Rng.Pick(Sprites),
            Color = Rng.Pick(Palette) * Color.WithAlpha(1),
            BirthPlace = Painter.Flatten(Node.Matrix),
            Position = Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f),
            Velocity = Angles.Direction(Direction.Draw()) * Speed.Draw(),
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw(),
            Angle = StartAngle.Draw(),
            Spin = Spin.Draw(),
        };

    private void Simulate(float step)
    {
        float damping = MathF.Exp(-Drag * step);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += step;
            particle.Velocity = particle.Velocity * damping - Vector2.UnitY * Gravity * step;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        if (!IsEmitting)
            return;
        owed += Rate * step;
        Emit((int)owed);
        owed %= 1;
        age += step;
        IsEmitting = age < Duration;
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Matrix3x2 BirthPlace;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
