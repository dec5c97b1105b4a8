using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays the Bomb game: takes a person's time to read each wave, and runs to the nearest safe spot.</summary>
public sealed class BombPilot : PartyPilot<BombGameController, BombPlayer>
{
    private const float Near = 0.25f;

    private int wave;
    private float startsAt;
    private Vector2? goal;

    public override float PictureMoment => 7.6f;

    protected override void PlayRound()
    {
        var place = Me.Entity.Position2D;
        if (wave != Round.HazartCount && Round.Wave.Exists())
        {
            (wave, startsAt) = (Round.HazartCount, Scene.Age + Game.EffectRandom.Float(0.45f, 0.85f));
            goal = Round.Wave.Entity.Below<Collider2D>().Where(spot => spot.Entity.Layer == SensorMark.Layer)
                .Select(spot => spot.Entity.Position2D).MinBy(spot => Vector2.Distance(spot, place));
        }

        Steer(goal is { } spot && Scene.Age >= startsAt && Vector2.Distance(spot, place) > Near ? spot - place : Vector2.Zero);
    }
}
