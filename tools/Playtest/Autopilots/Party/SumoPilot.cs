using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays Sumo with a person's reflexes: charges at whoever lines up, heads home from the rim, and brakes a slide if it can.</summary>
public sealed class SumoPilot : PartyPilot<SumoGameController, SumoPlayer>
{
    private const float Aim = 0.5f;
    private const float Rim = 2.8f;
    private const float Brink = 3.9f;

    /// <summary>A wrestler slides on as far as its speed would take it in this many seconds.</summary>
    private const float Slide = 0.7f;

    private bool holding;
    private float changesAt;
    private float? reactsAt;

    public override float PictureMoment => 3.5f;

    private Dice Dice => Game.EffectRandom;

    protected override void PlayRound()
    {
        var (now, place, facing) = (Scene.Age, Me.Entity.Position2D, Me.Entity.Up.XY);
        var endangered = (place + (Me.Entity.Need<Body2D>().Velocity * Slide)).Length() > Brink;
        var homewards = place.Length() > Rim && Vector2.Dot(facing, -place.Unit) > 0.9f;
        var attacks = IsRivalAhead(place, facing);
        reactsAt = endangered ? reactsAt ?? now + Dice.Float(0.2f, 0.6f) : null;

        // A press stops the wrestler dead. That is the way out of a slide towards the water, and why a charge is seen through.
        var holds = holding
            ? now < changesAt || homewards || (attacks && !(now >= reactsAt))
            : (now >= changesAt && (homewards || attacks)) || now >= reactsAt;
        if (holds != holding)
        {
            (holding, changesAt) = (holds, now + (holds && !attacks ? 0 : Dice.Float(0.25f, 0.6f)));
        }

        HoldButton(holding);
    }

    private bool IsRivalAhead(Vector2 place, Vector2 facing)
    {
        foreach (var other in Round.ActivePlayers)
        {
            if (other != Me && other.Exists())
            {
                var offset = other.Entity.Position2D - place;
                var along = Vector2.Dot(offset, facing);
                if (along > 0 && (offset - (facing * along)).Length() < Aim)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
