namespace Gambolia.Party;

/// <summary>Kicks a note's 2D body off to the right, at a random slant.</summary>
public sealed class NotesScript : Behaviour
{
    private const float WidestSlant = 50;

    public float speed { get; init; } = 50;

    protected override void OnStart()
    {
        Entity.Angle = App.EffectRandom.Spread(WidestSlant);
        Entity.Need<Body2D>().Kick(Entity.Right.XY * speed);
    }
}
