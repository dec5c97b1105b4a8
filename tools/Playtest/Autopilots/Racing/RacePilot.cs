/*
 * Chooses lanes, jumps and pushes for a runner on a looped track with three lanes. Play gives an
 * open lesson the first say, then the first race's prompts, and otherwise calls Race once the race
 * runs unpaused. Race and the lane and jump prompts rely on Survey, which rebuilds costs, risky
 * and secondsToJump from the obstacles, the opponents and the packs. A low cost makes a lane
 * attractive, while risky bars moving into it. Swipe spaces out the presses, whichever branch asks
 * for them.
 */
using Gambolia.Racing;

namespace Gambolia.Playtest;

/// <summary>Runs a dog race: follows both tutorials, dodges or jumps what is ahead, goes for stamina, and pushes on the straights.</summary>
public sealed class RacePilot : Autopilot
{
    private const float Horizon = 62;
    private const float JumpLeadSeconds = 0.44f;
    private const float JumpCost = 6;
    private const float Blocked = 100;
    private const float RoomAhead = 14;
    private const float RoomBehind = 5;
    private const float CloserCost = 4;
    private const float LeastClosingToJump = 12;
    private const int PushesAbove = 30;
    private const int FramesPerSwipe = 6;

    private readonly Dictionary<Entity, (float Distance, float Side)> places = [];
    private readonly float[] costs = new float[3];
    private readonly bool[] risky = new bool[3];
    private List<Entity> obstacles = [];
    private List<LaneOpponent> opponents = [];
    private Game_Manager_CS manager = null!;
    private PlayerCarAI_CS racer = null!;
    private TutorialManagerNew? lessons;
    private float secondsToJump;
    private long nextSwipe;

    public override bool IsDecided =>
        Game.IsRaceComplete || Game.Preferences.FailedReason != FailReason.None || lessons?.Current == RaceScreen.Complete;

    public override float PictureMoment => 17;

    private PathMover Mover => racer.PlayerCarMover;

    private bool CanSwipe => Game.Time.Frame >= nextSwipe;

    protected override bool Suits(Scene scene) => RaceLevels.OfScene(scene.Name) is not null;

    protected override void OnBegin()
    {
        (manager, racer, lessons) = (Scene.Find<Game_Manager_CS>()!, Scene.Find<PlayerCarAI_CS>()!, Scene.Find<TutorialManagerNew>());
        // Both lists are gathered once, at the start; Survey then skips the entries that are not
        // live or not running.
        obstacles = [.. Scene.Roots.SelectMany(root => root.Below<Entity>()).Where(entity => entity.Name == ObstacleTemplates.Spot)];
        opponents = [.. Scene.Roots.SelectMany(root => root.Below<LaneOpponent>())];
    }

    protected override void Play()
    {
        if (lessons is { SCST.IsLessonOpen: true })
        {
            Hold(Key.Space, false);
            Swipe(lessons.SCST.HelpNumber switch { Lesson.Lanes => Key.Left, Lesson.Boost => Key.Up, _ => Key.Down });
        }
        else if (Game.IsFirstRaceTutorial)
        {
            FollowPrompt(Game.Preferences.Tutorial);
        }
        else if (racer.isStart_race && !manager.Pause_Screen)
        {
            Race();
        }
    }

    private void FollowPrompt(TutorialStep step)
    {
        // Space is set on every call, so the push ends as soon as the prompt moves on to another
        // step.
        Hold(Key.Space, step == TutorialStep.Push);
        if (step is TutorialStep.Lane or TutorialStep.Jump)
        {
            Survey();
            // The lane prompt takes the cheaper of the two outer lanes, and the left one on a tie.
            Swipe(step == TutorialStep.Jump ? Key.Up : costs[0] <= costs[2] ? Key.Left : Key.Right);
        }
    }

    private void Race()
    {
        Survey();
        var lane = racer.CarLane + 1;
        // An obstacle that can be jumped costs 6 and does not stop the push, while a blocked lane
        // costs 100 and does. This comes before the return below, so the push is kept up to date
        // even when no swipe can be made.
        Hold(Key.Space, !racer.AtTurn && racer.PFMCS.FuelPercentage > PushesAbove && costs[lane] < Blocked / 2);
        if (racer.Swiper2.wait_for_touch_again)
        {
            return;
        }

        var best = lane;
        for (var other = 0; other < costs.Length; other++)
        {
            // The neighbouring lane on the way to the other one. If it is risky, the lane behind
            // it is ruled out too. The 0.2 for each lane of distance keeps the runner from
            // changing lanes over a trifle.
            var next = lane + Math.Sign(other - lane);
            best = costs[other] + (Math.Abs(other - lane) * 0.2f) < costs[best] && !risky[next] ? other : best;
        }

        // A jump that is due goes before a lane change, as both share the limit in Swipe. While
        // JumpDelay is set, the runner may still dodge sideways.
        if (secondsToJump < JumpLeadSeconds && !racer.Swiper2.JumpDelay)
        {
            Swipe(Key.Up);
        }
        else if (best != lane)
        {
            Swipe(best < lane ? Key.Left : Key.Right);
        }
    }

    /// <summary>Weighs each lane, and finds when the racer reaches the next thing in its own that can be jumped.</summary>
    private void Survey()
    {
        Array.Clear(costs);
        Array.Clear(risky);
        // Stays at the maximum when nothing in the runner's own lane can be jumped, so the test in
        // Race fails.
        secondsToJump = float.MaxValue;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.IsLive && Locate(obstacle) is ( > -4 and < Horizon and var ahead, var lane))
            {
                // Without the stamina for a jump, an obstacle blocks its lane. One just passed
                // costs nothing, but still marks the lane as risky below, so the runner does not
                // cut in on top of it.
                costs[lane] += ahead < 0 ? 0 : racer.PFMCS.FuelPercentage > PlayerCarAI_CS.LeastJumpStamina + 1 ? JumpCost : Blocked;
                risky[lane] |= ahead < Horizon / 2;
                NoteJump(lane, ahead, Mover.Speed);
            }
        }

        foreach (var opponent in opponents)
        {
            if (opponent.IsRunning)
            {
                Weigh(opponent);
            }
        }

        for (var i = 0; i < Scene.Roots.Count; i++)
        {
            if (PackKinds.WithTag(Scene.Roots[i].Tag) is { } kind && Locate(Scene.Roots[i]) is ( > 0 and < Horizon and var ahead, var lane))
            {
                // Fuel at half the horizon takes off 5, less than the 6 of a jump; at 12.4 ahead
                // it takes off 6.5 and makes the jump worth it.
                costs[lane] -= (kind == PackKind.Fuel ? 5 : 1) * (1.5f - (ahead / Horizon));
            }
        }
    }

    private void NoteJump(int lane, float ahead, float closing)
    {
        // Only the runner's own lane counts, and the closing speed must be high enough. At a
        // closing speed of 20, JumpLeadSeconds is reached 8.8 before the obstacle.
        if (lane == racer.CarLane + 1 && ahead > 0 && closing > LeastClosingToJump)
        {
            secondsToJump = Math.Min(secondsToJump, ahead / closing);
        }
    }

    private void Weigh(LaneOpponent opponent)
    {
        // A recycled vehicle is not always where its mover is.
        var offset = opponent.MyInnerBody.Position - Mover.Entity.Position;
        if (offset.Length() > 2 * Horizon)
        {
            return;
        }

        var parked = opponent is RecycledVehicle { IsShifting: true };
        // A shifting vehicle is measured straight along the runner's heading and counted as
        // standing still, because its mover's place on the path may not match its body.
        var now = parked ? Vector3.Dot(offset, Mover.Entity.Forward) : Ahead(opponent.Mover.Distance);
        var closing = Mover.Speed - (parked ? 0 : opponent.Mover.Pace);
        var soon = now - (closing * 1.5f);
        NoteJump(opponent.CarLane + 1, now, closing);
        // The stretch between now and 1.5 seconds on must touch the zone around the runner, so a
        // faster opponent coming up from behind counts as well. With 20 ahead and closing at 10,
        // soon is 5 and the cost is 100 + 4 * (14 - 5) = 136.
        if (Math.Min(now, soon) < RoomAhead && Math.Max(now, soon) > -RoomBehind)
        {
            // The nearer, the worse: boxed in on every lane, it follows the dog that is furthest ahead.
            costs[opponent.CarLane + 1] += Blocked + (CloserCost * (RoomAhead - Math.Min(now, soon)));
            // Looks 0.7 seconds on: closing at 10, an opponent 20 ahead is not yet risky, but one
            // 12 ahead is, since 5 is less than 6.
            risky[opponent.CarLane + 1] |= now - (closing * 0.7f) < RoomBehind + 1;
        }
    }

    private float Ahead(float distance) => PathPlaces.Ahead(Mover, distance);

    /// <summary>How far ahead something that stands still is, and the index of its lane.</summary>
    private (float Ahead, int Lane) Locate(Entity entity)
    {
        if (!places.TryGetValue(entity, out var place))
        {
            places[entity] = place = PathPlaces.Project(Mover.Path, entity.Position);
        }

        return (Ahead(place.Distance), Math.Clamp((int)MathF.Round(place.Side / Lanes.Spacing), Lanes.Left, Lanes.Right) + 1);
    }

    private void Swipe(Key key)
    {
        if (CanSwipe)
        {
            nextSwipe = Game.Time.Frame + FramesPerSwipe;
            Press(key);
        }
    }
}
