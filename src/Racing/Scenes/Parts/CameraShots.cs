namespace Gambolia.Racing;

/// <summary>The clips of the race camera, for a level mount that rides <see cref="Distance"/> behind the racer at <see cref="Height"/>.</summary>
public static class CameraShots
{
    public const float Distance = 14;
    public const float Height = 9;

    private const string ChaseClip = "Chase";

    /// <summary>The usual view, which every other shot starts or ends with.</summary>
    private static readonly View Chase = new(Around: 0, Distance, Height, AimHeight: 5.2f);

    private static readonly Clip[] Clips =
    [
        Shot(ChaseClip, 1, ClipEnd.Hold, Chase, Chase),
        Shot(MainCamAnimationPlayerCS.StartClip, MainCamAnimationPlayerCS.StartSeconds, ClipEnd.Stop,
            new(165, 9, 3.2f, 3.2f), new(140, 11, 5, 3.4f), Chase),
        Shot(MainCamAnimationPlayerCS.CompleteClip, 3.5f, ClipEnd.Hold, Chase, new(-160, 12, 4.5f, 4.5f)),
        Shot(MainCamAnimationPlayerCS.CompleteClip2, 3.5f, ClipEnd.Hold, Chase, new(165, 12, 6, 4.5f)),
        Shot(MainCamAnimationPlayerCS.BoostClip, 6, ClipEnd.Stop, [Chase, .. Enumerable.Repeat(new View(0, 17, 6, 4.4f), 6), Chase]),
        Shot(MainCamAnimationPlayerCS.SlowClip, 3, ClipEnd.Stop, Chase, new(35, 11, 5, 3), new(-20, 11, 5, 3), Chase),
        Shot(MainCamAnimationPlayerCS.HitClip, 0.6f, ClipEnd.Stop, Chase, new(0, 11.5f, 7.8f, 4.3f), new(0, 13, 8.5f, 4.8f), Chase),
        .. StartUpAnimationPlayer.ClipNames.Select((name, i) =>
            Shot(name, StartUpAnimationPlayer.StartSeconds, ClipEnd.Stop, new(170 - (i * 55), 10 + (i % 3), 3 + (i % 4 * 2), 3), Chase)),
    ];

    /// <summary>The clips that <see cref="MainCamAnimationPlayerCS"/> and <see cref="StartUpAnimationPlayer"/> ask for.</summary>
    public static ClipPlayer Player() => new(Clips) { Default = ChaseClip };

    private static Clip Shot(string name, float seconds, ClipEnd end, params View[] views)
    {
        var around = Curve.Through([.. views.Select(view => view.Around)]);
        var boom = Curve.Through([.. views.Select(view => new Vector3(view.Distance, view.Height, view.AimHeight))]);
        return new Clip(name, seconds, end) { Next = ChaseClip }
            .Move("", t => Vector3.Transform(new Vector3(0, boom(t).Y, -boom(t).X), Turn.Y(around(t))) + new Vector3(0, -Height, Distance))
            .Turn("", t => new Vector3(new Vector2(boom(t).X, boom(t).Y - boom(t).Z).Angle, around(t), 0));
    }

    /// <summary>A place on a circle round the racer, 0 being behind it, and the height over the racer at which the camera aims.</summary>
    private readonly record struct View(float Around, float Distance, float Height, float AimHeight);
}
