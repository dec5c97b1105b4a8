namespace Gambolia.Party;

/// <summary>The two looks of a switch or a choice, of which one is shown at a time.</summary>
public sealed record TwoFaces(Entity On, Entity Off)
{
    public void Show(bool on) => (On.Active, Off.Active) = (on, !on);
}
