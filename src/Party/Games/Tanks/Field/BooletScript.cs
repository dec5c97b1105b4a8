namespace Gambolia.Party;

/// <summary>A shell or a laser bolt. It bears its shooter's name, and ends on the first thing of another name that it meets.</summary>
public sealed class BooletScript : Behaviour
{
    public required ITankGame Game { get; init; }

    /// <summary>The tag of the tanks that it harms.</summary>
    public required string PlayerTag { get; init; }

    public required float ForcePower { get; init; }

    public required Func<Entity> ExplosionPrefab { get; init; }

    /// <summary>The blast over a tank that it puts out of the game for a while; none in the battle, where the tank's own wreck blows up.</summary>
    public required Func<Entity>? BigExplosion { get; init; }

    /// <summary>The scorch mark, if it leaves one.</summary>
    public Func<Entity>? HolePrefab { get; init; }

    protected override void OnStart() => Entity.Need<Body2D>().Kick(Entity.Right.XY * ForcePower);

    protected override void OnEnter(Collider other)
    {
        if (other.Name == Entity.Name)
        {
            return;
        }

        Scene.Spawn(ExplosionPrefab(), Entity.Position);
        if (other.Tag == PlayerTag)
        {
            if (BigExplosion is not null)
            {
                Scene.Spawn(BigExplosion(), Entity.Position, Entity.Rotation);
            }

            Scene.MainCamera.Shake(0.12f);
            Game.Strike(other.Entity.Need<Tank>(), Entity.Name);
            App.Vibrate();
        }
        else if (other.Tag == PartyTags.Hazard)
        {
            other.Entity.Need<BreakableProp>().Break();
        }

        if (HolePrefab is not null)
        {
            Scene.Spawn(HolePrefab(), Entity.Position, Entity.Rotation);
        }

        // Two shells that meet must both learn of it, so only the behaviour is switched off before the frame ends.
        Enabled = false;
        Entity.Destroy();
    }
}
