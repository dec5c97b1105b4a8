namespace Gambolia.Party;

/// <summary>Water seen from the side: a row of springs that wave and splash when 3D bodies cross its entity's trigger.</summary>
public sealed class Water2D : Behaviour
{
    private WaterColumn[] columns = [];
    private float[] heightsBeforePass = [];
    private Particles entrySplash = null!;
    private Particles afterPeakSplash = null!;
    private float idleWaveCounter;
    private int lastIdleWaveColumn = -1;

    /// <summary>In local units. A body's speed becomes local units a frame, so the entity's scale sets how high the waves go.</summary>
    public float width { get; init; } = 100;

    public float height { get; init; } = 100;

    public int waterSubdivisions { get; init; } = 1;

    public float Tension { get; init; } = 0.025f;

    public float Dampening { get; init; } = 0.025f;

    public float Spread { get; init; } = 0.25f;

    /// <summary>Divides the waves that a wide body raises beside the column that it hits.</summary>
    public float objectSizeDampening { get; init; } = 1;

    /// <summary>The passes in each frame that spread waves sideways.</summary>
    public int neighbours { get; init; } = 8;

    public required Func<Particles> waterSplash { get; init; }

    /// <summary>Thrown by a column that has risen more than <see cref="heightLimitToSplashParticles"/>, as it starts to fall.</summary>
    public required Func<Particles> afterPeakwaterSplash { get; init; }

    public float heightLimitToSplashParticles { get; init; } = 10;

    public required IReadOnlyList<Sound> splashSounds { get; init; }

    /// <summary>The push of the ripple that sweeps the surface from left to right; 0 for none.</summary>
    public float idleFactor { get; init; }

    /// <summary>Columns a second.</summary>
    public float idleWavesSpeed { get; init; }

    /// <summary>The most vertical speed that a body passes to the water.</summary>
    public float maxWaterForceApplied { get; init; } = 50;

    public ReadOnlySpan<WaterColumn> Columns => columns;

    private float SegmentWidth => width / waterSubdivisions;

    /// <summary>The top of a column, in local units.</summary>
    public Vector3 SurfacePoint(int column) => new((column * SegmentWidth) - (width / 2), columns[column].Height, 0);

    public void MoveSpring(int springIndex, float speed) => columns[springIndex].Speed += speed;

    /// <summary>Disturbs the surface nearest to a world point, as a body of half-width <paramref name="size"/> in local units would.</summary>
    public void ObjectEnteredWater(Vector3 position, float speed, float size, bool emitParticles)
    {
        var hit = NearestColumn(position);
        MoveSpring(hit, speed);
        columns[hit].enableSplash = true;

        var reach = Math.Clamp((int)(size / SegmentWidth), 0, columns.Length - 1);
        for (var i = Math.Max(0, hit - reach + 1); i < Math.Min(columns.Length, hit + reach); i++)
        {
            if (i != hit)
            {
                columns[i].Speed = speed / ((Math.Abs(i - hit) + 1) * objectSizeDampening);
            }
        }

        if (emitParticles)
        {
            Emit(entrySplash, hit, App.EffectRandom.Int(10, 19));
        }

        App.Audio.Play(App.EffectRandom.Pick(splashSounds));
    }

    public void SplashParticles(int column) => Emit(afterPeakSplash, column, App.EffectRandom.Int(5, 8));

    protected override void OnCreate()
    {
        columns = [.. Enumerable.Repeat(new WaterColumn(height / 2), waterSubdivisions + 1)];
        heightsBeforePass = new float[columns.Length];
        entrySplash = Scene.Add(waterSplash());
        afterPeakSplash = Scene.Add(afterPeakwaterSplash());
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < columns.Length; i++)
        {
            if (columns[i].Swing(Tension, Dampening, heightLimitToSplashParticles))
            {
                SplashParticles(i);
            }
        }

        for (var pass = 0; pass < neighbours; pass++)
        {
            SpreadWaves();
        }

        if (idleFactor > 0)
        {
            Ripple();
        }
    }

    protected override void OnEnter(Collider other) => Cross(other);

    protected override void OnLeave(Collider other) => Cross(other);

    private void Cross(Collider other)
    {
        // A destroyed body also leaves, but makes no splash.
        if (other is Collider3D { IsRunning: true, Body: { } body })
        {
            var bounds = other.Bounds;
            var speed = Math.Clamp(body.Velocity.Y, -maxWaterForceApplied, maxWaterForceApplied);
            ObjectEnteredWater(bounds.Clamp(other.Entity.Position), speed, bounds.Size.X / 2 / Entity.WorldScale.X, emitParticles: true);
        }
    }

    private void SpreadWaves()
    {
        for (var i = 0; i < columns.Length; i++)
        {
            heightsBeforePass[i] = columns[i].Height;
        }

        for (var i = 1; i < columns.Length; i++)
        {
            var flow = Spread * (heightsBeforePass[i] - heightsBeforePass[i - 1]);
            columns[i - 1].Speed += flow;
            columns[i - 1].Height += flow;
            columns[i].Speed -= flow;
            columns[i].Height -= flow;
        }
    }

    private void Ripple()
    {
        idleWaveCounter = Maths.Approach(idleWaveCounter, waterSubdivisions, idleWavesSpeed * Time.Delta);
        if ((int)idleWaveCounter != lastIdleWaveColumn)
        {
            lastIdleWaveColumn = (int)idleWaveCounter;
            MoveSpring(lastIdleWaveColumn, idleFactor);
        }

        if (idleWaveCounter == waterSubdivisions)
        {
            idleWaveCounter = 0;
        }
    }

    private int NearestColumn(Vector3 position)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < columns.Length; i++)
        {
            var distance = Vector3.DistanceSquared(Entity.ToWorld(SurfacePoint(i)), position);
            if (distance < least)
            {
                (nearest, least) = (i, distance);
            }
        }

        return nearest;
    }

    private void Emit(Particles splash, int column, int count)
    {
        splash.Position = Entity.ToWorld(SurfacePoint(column));
        splash.Emit(count);
    }
}
