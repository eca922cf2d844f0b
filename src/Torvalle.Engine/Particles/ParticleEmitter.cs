using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>
/// Throws particles from anywhere in its object's rectangle, or from its pivot when that has no size. Deactivating the
/// object stops and clears it. Only the alpha of its tint counts: the colours are those of the settings.
/// </summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Graphic
{
    /// <summary>How far a turned square reaches from its middle, as a factor of its side.</summary>
    private const float Reach = 0.71f;

    private const float Up = 90;

    private static readonly RunLocal<SKPaint> paint = new(() => new SKPaint());

    private readonly List<Particle> particles = [];
    private Matrix3x2 lastWorld;
    private Rect bounds;
    private float secondsLeft, owed;

    /// <summary>Whether it plays by itself every time its object is shown.</summary>
    public bool AutoPlay { get; init; }

    public int ParticleCount => particles.Count;

    /// <summary>Whether particles are still leaving or still in the air.</summary>
    public bool IsPlaying => secondsLeft > 0 || particles.Count > 0;

    protected internal override Rect Bounds => bounds;

    /// <summary>Fires the burst and starts the flow. Particles already in the air fly on.</summary>
    public void Play()
    {
        LeaveBehind();
        (secondsLeft, owed) = (settings.Rate > 0 ? settings.Duration : 0, 0);
        for (var i = 0; i < settings.Burst; i++)
            Emit(Vector2.Zero);
    }

    /// <summary>Ends the flow; the particles in the air live out their lives.</summary>
    public void Stop() => secondsLeft = 0;

    public void Clear()
    {
        particles.Clear();
        Change(ref bounds, default);
    }

    protected internal override void OnStart()
    {
        if (AutoPlay && !IsPlaying)
            Play();
    }

    protected internal override void OnActiveChanged(bool active)
    {
        Stop();
        Clear();
        if (active && AutoPlay)
            Play();
    }

    // Late, so that a trail starts from where this frame's tweens have put the emitter.
    protected internal override void OnLateFrame()
    {
        if (!IsPlaying || Time.Delta <= 0)
            return;

        var cameFrom = LeaveBehind();
        owed += settings.Rate * Math.Min(Time.Delta, secondsLeft);
        secondsLeft = Math.Max(0, secondsLeft - Time.Delta);
        for (var due = (int)owed; owed >= 1; owed--)
            Emit(cameFrom * ((int)owed - 1) / due);
        Fly(Time.Delta);
        Invalidate();
    }

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        var (brush, local) = (paint.Value, canvas.TotalMatrix);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (life, side) = (particle.Age / particle.Lifetime, particle.Stamp.Width);
            var opacity = Math.Min(Ramp(life, settings.Fade.In), Ramp(1 - life, settings.Fade.Out));
            var placement = Matrix3x2.CreateTranslation(-side / 2f, -side / 2f) * Matrix3x2.CreateScale(SizeOf(particle) / side)
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position.X, -particle.Position.Y);
            brush.Color = Color.Black.WithAlpha(tint.A * opacity);
            canvas.SetMatrix(local.PreConcat(placement.ToSkia()));
            canvas.DrawImage(particle.Stamp, 0, 0, SkiaConversions.Smooth, brush);
        }

        static float Ramp(float progress, float length) => progress < length ? progress / length : 1;
    }

    private static T Any<T>(T[] choices) => choices[App.Current.Random.Next(choices.Length)];

    private static float Pick(float min, float max) => new Between(min, max).Pick();

    private float SizeOf(in Particle particle) =>
        particle.Size * float.Lerp(1, settings.EndScale, particle.Age / particle.Lifetime);

    /// <summary>Undoes the emitter's latest move for the particles of a trail, and returns where it came from.</summary>
    private Vector2 LeaveBehind()
    {
        var (before, now) = (lastWorld, lastWorld = SceneObject.WorldMatrix);
        if (!settings.Trails || particles.Count == 0 || !Matrix3x2.Invert(now, out var toLocal))
            return Vector2.Zero;

        var shift = before * toLocal;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Position = Vector2.Transform(particle.Position, shift);
        return shift.Translation;
    }

    private void Emit(Vector2 offset)
    {
        var area = SceneObject.Rect;
        var heading = float.DegreesToRadians(Up + Pick(-0.5f, 0.5f) * settings.Spread);
        var largest = settings.Size.Max * Math.Max(1, settings.EndScale);
        particles.Add(new Particle
        {
            Stamp = ParticleStamp.Get(Any(settings.Sprites), Any(settings.Colors), largest),
            Position = offset + new Vector2(Pick(area.Min.X, area.Max.X), Pick(area.Min.Y, area.Max.Y)),
            Velocity = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * settings.Speed.Pick(),
            Angle = settings.Spin == default ? 0 : Pick(0, 360),
            Spin = settings.Spin.Pick(),
            Size = settings.Size.Pick(),
            Lifetime = settings.Lifetime.Pick(),
        });
    }

    private void Fly(float seconds)
    {
        var (fall, slowing) = (new Vector2(0, settings.Gravity * seconds), MathF.Exp(-settings.Drag * seconds));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        bounds = particles.Count == 0 ? default : new Rect(particles[0].Position, particles[0].Position);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var reach = new Vector2(SizeOf(particle) * Reach);
            bounds = bounds.Include(particle.Position - reach).Include(particle.Position + reach);
        }
    }

    private struct Particle
    {
        public SKImage Stamp;
        public Vector2 Position, Velocity;
        public float Angle, Spin, Size, Age, Lifetime;
    }
}
