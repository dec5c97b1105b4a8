namespace Gambolia.Party;

/// <summary>The splash: it waits, then opens the menu.</summary>
public sealed class Intro : Behaviour
{
    public const float Seconds = 3.5f;

    protected override void OnStart() => After(Seconds, () =>
    {
        Preferences.SetString(SharedKeys.Lname, "");
        App.Load(PartySceneNames.Menu);
    });
}
