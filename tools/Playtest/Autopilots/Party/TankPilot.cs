using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays the three tank games: lets the spin bring its way round, drives along it, and fires at whoever crosses its sights.</summary>
public sealed class TankPilot : PartyPilot<RoundController, TankScript>
{
    private const int FramesBetweenPlans = 10;
    private const float AimWithin = 4;
    private const float StrayAngle = 28;
    private const float FiringRange = 9;
    private const float Bumper = 0.5f;

    /// <summary>Frames after a press or a release until the next, as quick as a finger.</summary>
    private const int Reaction = 4;

    /// <summary>With further than this to spin, a tap that reverses the spin is the quicker way.</summary>
    private const float LongWayRound = 215;

    private static readonly Layers Shootable = Layers.Except(TankLayers.Effector, TankLayers.Water);

    private TankRoute route = null!;
    private Vector2 aim;
    private bool isHeld;
    private long lastChange;

    public override float PictureMoment => 7;

    private Vector2 Place => Me.Entity.Position2D;

    private Vector2 Facing => Me.Entity.Right.XY;

    protected override bool Suits(Scene scene) => scene.Find<ITankGame>() is not null;

    protected override void OnBegin()
    {
        base.OnBegin();
        route = new TankRoute(Game.Physics2D);
    }

    protected override void PlayRound()
    {
        if (Game.Time.Frame % FramesBetweenPlans == 0)
        {
            aim = route.NextStop(Place, Goal());
        }

        if (Game.Time.Frame - lastChange >= Reaction && WantsButtonDown() != isHeld)
        {
            (isHeld, lastChange) = (!isHeld, Game.Time.Frame);
        }

        HoldButton(isHeld);
    }

    private bool WantsButtonDown()
    {
        var ahead = Game.Physics2D.Ray(Place, Facing, FiringRange, Shootable);
        var hasShot = ahead?.Collider.Tag == Me.PlayerTag && (Me.Magazine.BulletCount > 0 || Me.Bonus.HasLaser);
        var turn = Maths.AngleDelta(Me.Entity.Angle, (aim - Place).Angle);
        if (isHeld)
        {
            return !hasShot && Math.Abs(turn) < StrayAngle && ahead is not { Distance: < Bumper };
        }

        var leftToSpin = Maths.Wrap(turn * Math.Sign(Me.curSpeed), 360);
        return hasShot || Math.Abs(turn) < AimWithin || leftToSpin > LongWayRound;
    }

    /// <summary>Home with the flag; else the enemy's flag if it is there; else a bonus crate; else the nearest enemy.</summary>
    private Vector2 Goal()
    {
        if (Me.Entity.Get<FlagCarrier>() is { } carrier
            && Scene.FindTagged(carrier.IsGetFlag ? carrier.MyBaseTag : carrier.FlagTag) is { } prize)
        {
            return prize.Position2D;
        }

        if (!Me.Bonus.IsBonus && Scene.FindTagged(PartyTags.Box) is { } crate)
        {
            return crate.Position2D;
        }

        return Scene.AllTagged(Me.PlayerTag).Where(tank => tank != Me.Entity)
            .MinBy(tank => Vector2.Distance(Place, tank.Position2D))?.Position2D ?? Place;
    }
}
