/*
 * Simulates short-lived pictures in world units, so those already thrown do not follow the
 * emitter. OnEnable books the burst as a debt; OnLateFrame adds the rate to it, has Emit pay the
 * whole particles, then lets Fly age, move and remove them. Draw only reads the list. Gravity,
 * drag, growth and fading come from the current Style, so replacing it also changes particles in
 * flight.
 */
using System.Runtime.InteropServices;

namespace Gambolia.Engine;

/// <summary>Throws particles that then fly free of it. They keep to the x–y plane unless the scene is seen in perspective.</summary>
public sealed class Particles(ParticleStyle style) : Visual("Particles")
{
    private readonly List<Particle> flying = [];
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Particles a second, for as long as it is above 0.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once each time the emitter becomes active.</summary>
    public int Burst { get; init; }

    /// <summary>Whether the entity destroys itself when its last particle has died.</summary>
    public bool OneShot { get; init; }

    /// <summary>Ignores the time scale.</summary>
    public bool RealTime { get; init; }

    public int Count => flying.Count;

    protected internal override bool HasHandlers => true;

    public void Emit(int count)
    {
        var dice = App.EffectRandom;
        var flat = App.Screen.Viewer is not { ViewAngle: > 0 } || Above<Canvas>() is not null;
        var unit = Math.Abs(WorldScale.Y);
        for (var i = 0; i < count; i++)
        {
            // Flat, the direction turns by up to Spread degrees either way. Otherwise it is
            // blended towards a random point on the sphere: Spread 180 gives that point itself, 0
            // keeps Direction.
            var direction = flat
                ? Style.Direction.XY.Unit.Rotated(dice.Spread(Style.Spread)).XY0
                : Maths.BlendArc(Style.Direction.Unit, dice.OnSphere(), Style.Spread / 180);
            flying.Add(new Particle
            {
                Position = ToWorld(Style.Area * new Vector3(dice.Spread(1), dice.Spread(1), dice.Spread(1))),
                Velocity = Vector3.Transform(direction, Rotation) * (dice.Float(Style.Speed.Min, Style.Speed.Max) * unit),
                Life = dice.Float(Style.Life.Min, Style.Life.Max),
                Size = dice.Float(Style.Size.Min, Style.Size.Max) * unit,
                Angle = Style.Spin == 0 ? 0 : dice.Float(0, 360),
                Spin = dice.Spread(Style.Spin),
                Color = dice.Pick(Style.Colors),
            });
        }
    }

    protected internal override void OnEnable() => owed = Burst;

    protected internal override void OnDisable() => flying.Clear();

    protected internal override void OnLateFrame()
    {
        var delta = RealTime ? Clock.Tick : Time.Delta;
        // With Rate 40 and frames of 1/60 s the debt is 0.67, then 1.33: the second frame throws
        // one and carries 0.33 over.
        owed += Rate * delta;
        if (owed >= 1)
        {
            Emit((int)owed);
            owed %= 1;
        }

        // Emit has already run, so a burst is in flight before a OneShot emitter is tested for
        // having none.
        if (flying.Count > 0)
        {
            Fly(delta);
        }
        else if (OneShot && Rate == 0)
        {
            Destroy();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (flying.Count == 0)
        {
            return;
        }

        var art = Style.Art;
        var largest = Style.Size.Max * Math.Max(1, Style.Growth) * Math.Abs(WorldScale.Y);
        // One density serves all the particles, taken from the largest size the style allows and
        // capped at 2 pixels per art unit.
        var density = Math.Min(2, painter.Density(Matrix4x4.CreateTranslation(Position)) * largest / art.Size.X);
        var shape = Rect.Around(Vector2.Zero, art.Size / art.Size.X);
        foreach (var particle in flying)
        {
            var t = particle.Age / particle.Life;
            var pose = Matrix4x4.CreateScale(particle.Size * float.Lerp(1, Style.Growth, t))
                * Matrix4x4.CreateFromQuaternion(painter.Facing * Turn.Z(particle.Angle));
            pose.Translation = particle.Position;
            // With FadeFrom 0.6, a particle at 0.8 of its life is half faded.
            var color = (particle.Color * Color).Faded(1 - Maths.Fraction(Style.FadeFrom, 1, t));
            painter.Quad(art, density, pose, shape, Painter.Whole, painter.Ink(color, Style.Additive));
        }
    }

    private void Fly(float delta)
    {
        var pull = Style.Gravity * (Math.Abs(WorldScale.Y) * delta);
        // Exponential, so two half-length frames keep the same share of speed as one whole frame.
        var keep = MathF.Exp(-Style.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(flying))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + pull) * keep;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        // Removal waits for the loop to end, because the span looks straight into the list's
        // storage.
        flying.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Color;
    }
}
