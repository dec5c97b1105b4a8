namespace Gambolia.Party;

/// <summary>The football: it springs off whoever touches it, and reports its goals.</summary>
public sealed class BallScript : Behaviour
{
    /// <summary>The ball's layer, which a bot looks through.</summary>
    public const int BulletLayer = PartyLayers.FirstFree;

    private const float force = 5;

    public required SoccerGameController SGC { get; init; }

    protected override void OnHit(Contact contact)
    {
        if (contact.Other.Tag == PartyTags.Player)
        {
            Entity.Need<Body2D>().Push((Entity.Position2D - contact.Point.XY).Unit * force);
        }
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == SoccerTags.RedGoal)
        {
            SGC.BlueGoal();
            App.Vibrate();
        }
        else if (other.Tag == SoccerTags.BlueGoal)
        {
            SGC.RedGoal();
            App.Vibrate();
        }
    }
}
