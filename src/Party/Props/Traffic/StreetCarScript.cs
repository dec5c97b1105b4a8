namespace Gambolia.Party;

/// <summary>Drives its entity along its own up direction.</summary>
public class StreetCarScript : Behaviour
{
    public required float Speed { get; set; }

    protected override void OnFrame() => Entity.Position += Entity.Up * (Speed * Time.Delta);
}
