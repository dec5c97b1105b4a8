namespace Gambolia.Party;

/// <summary>Goes on the main camera of every party scene, and gives it the party's host bridge.</summary>
public sealed class ShowAds : Behaviour
{
    protected override void OnStart() => Entity.Add(new Service_party());
}
