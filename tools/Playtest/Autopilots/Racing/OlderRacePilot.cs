/*
 * Picks at most one key press at a time for a car on a looped track with three lanes. OnBegin
 * looks up the scene's objects, and Play then either answers an open tutorial or weighs the lanes.
 * For that, Survey refills clear with the free seconds in each lane and costs with the pull of the
 * packs, and Score joins the two into one number. Survey has to run before Score, which only reads
 * those arrays. The game's lane numbers are shifted by one to serve as indexes.
 */
using Gambolia.Racing;
using Gambolia.Racing.Legacy;
using Swipe = Gambolia.Racing.Legacy.Swipe;

namespace Gambolia.Playtest;

/// <summary>Drives an older car race: follows the first race's tutorial, weaves through the traffic and goes for fuel.</summary>
public sealed class OlderRacePilot : Autopilot
{
    private const float Horizon = 260;
    private const float RoomAhead = 16;
    private const float RoomBehind = 12;
    /// <summary>
    /// Free time beyond this earns a lane nothing more, so among open lanes the packs and the
    /// distance decide.
    /// </summary>
    private const float ClearEnough = 1.2f;
    private const float PassSeconds = 0.35f;
    /// <summary>
    /// Below this many seconds Score takes off 10 and ignores the packs, so no pack can lure the
    /// car into a lane that is about to close.
    /// </summary>
    private const float Danger = 0.3f;
    private const int FramesPerSwipe = 8;

    private readonly Dictionary<Entity, (float Distance, float Side)> places = [];
    private readonly float[] costs = new float[3];
    private readonly float[] clear = new float[3];
    private List<Opponent_AI> cars = [];
    private LapCountManager laps = null!;
    private CarDriver driver = null!;
    private Swipe swipe = null!;
    private PathMover mover = null!;
    private PlayerFuelManager fuel = null!;
    private TutorialManagerJS? tutorial;
    private long nextSwipe;

    /// <summary>Leaves the fuel alone, to show how a race is lost.</summary>
    public bool IgnoresFuel { get; init; }

    public override bool IsDecided => laps.LevelCompleted || Game.Preferences.IsOn(RaceKeys.FuelEnded);

    public override float PictureMoment => 14;

    protected override bool Suits(Scene scene) => LegacySceneNames.LevelOf(scene.Name) > 0;

    protected override void OnBegin()
    {
        (laps, driver, swipe, fuel) = (Scene.Find<LapCountManager>()!, Scene.Find<CarDriver>()!, Scene.Find<Swipe>()!, Scene.Find<PlayerFuelManager>()!);
        (mover, tutorial) = (Scene.Find("FirstCube")!.Need<PathMover>(), Scene.Find<TutorialManagerJS>());
        // The cars are gathered once here, but Survey tests anew each time whether a car counts.
        cars = [.. Scene.Roots.SelectMany(root => root.Below<Opponent_AI>())];
    }

    protected override void Play()
    {
        if (tutorial is { Entity.IsLive: true, CurrentHelp: > 0 } lesson)
        {
            Swipe(lesson.CurrentHelp switch { 1 => Key.Left, 2 => Key.Up, _ => Key.Down });
            return;
        }

        if (swipe.wait_for_touch_again || Game.Time.Scale == 0)
        {
            return;
        }

        Survey();
        var lane = driver.CarLane + 1;
        var best = lane;
        for (var other = 0; other < costs.Length; other++)
        {
            // The first lane to be crossed: from 0 to 2 it is 1. It needs more than PassSeconds
            // free, or the lane beyond it is out of reach however good its score.
            var through = lane + Math.Sign(other - lane);
            var passable = through == lane || clear[through] > PassSeconds;
            best = passable && Score(other) - (Math.Abs(other - lane) * 0.3f) > Score(best) ? other : best;
        }

        if (best != lane)
        {
            Swipe(best < lane ? Key.Left : Key.Right);
        }
    }

    /// <summary>A lane is worth the seconds before its next car, up to a few, and what lies on it.</summary>
    private float Score(int lane) => clear[lane] < Danger ? clear[lane] - 10 : Math.Min(clear[lane], ClearEnough) - Math.Max(costs[lane], -3);

    /// <summary>Weighs each lane: the seconds until the car would reach the traffic in it, and the packs on it.</summary>
    private void Survey()
    {
        Array.Clear(costs);
        // An untouched lane keeps 2.4 seconds, which is above the cap in Score and so earns the
        // full 1.2.
        Array.Fill(clear, ClearEnough * 2);
        foreach (var car in cars)
        {
            if (car.Entity.IsLive && car.Once)
            {
                var ahead = Ahead(car.Mover.Distance);
                // The floor of 1 keeps the division below from meeting zero or a negative speed
                // when the other car is as fast or faster.
                var closing = Math.Max(1, mover.Speed - car.Mover.Speed);
                if (ahead > -RoomBehind && ahead < Horizon)
                {
                    var lane = car.MyLane + 1;
                    // The nearest car decides. One 40 ahead, closing at 20, leaves (40 - 16) / 20
                    // = 1.2 seconds; one within 16, or just behind, leaves 0.
                    clear[lane] = Math.Min(clear[lane], Math.Max(0, ahead - RoomAhead) / closing);
                }
            }
        }

        var thirsty = IgnoresFuel ? 0 : fuel.Bar.Fill < 0.85f ? 1.2f : 0.3f;
        for (var i = 0; i < Scene.Roots.Count; i++)
        {
            var root = Scene.Roots[i];
            if (PackKinds.WithTag(root.Tag) is { } kind && root.IsLive && Locate(root) is ( > 8 and < Horizon and var ahead, var lane))
            {
                var worth = kind == PackKind.Fuel ? (IgnoresFuel ? -0.2f : thirsty) : kind == PackKind.Cash ? 0.1f : 0.05f;
                // Nearer packs pull harder: the factor is 1 at half the horizon and falls to 0.5
                // at its end. A negative worth raises the cost, which is how fuel is shunned when
                // IgnoresFuel is set.
                costs[lane] -= worth * (1.5f - (ahead / Horizon));
            }
        }
    }

    private float Ahead(float distance) => PathPlaces.Ahead(mover, distance);

    private (float Ahead, int Lane) Locate(Entity entity)
    {
        // A place is projected once per entity and then reused, so this suits things that stand
        // still. The distance ahead is still worked out afresh from the mover.
        if (!places.TryGetValue(entity, out var place))
        {
            places[entity] = place = PathPlaces.Project(mover.Path, entity.Position);
        }

        return (Ahead(place.Distance), Math.Clamp((int)MathF.Round(place.Side / Opponent_AI.LaneOffset), Lanes.Left, Lanes.Right) + 1);
    }

    private void Swipe(Key key)
    {
        if (Game.Time.Frame >= nextSwipe)
        {
            nextSwipe = Game.Time.Frame + FramesPerSwipe;
            Press(key);
        }
    }
}
