namespace Gambolia.Party;

/// <summary>Gives the label that it is on the text of the stored language. An unknown language leaves the label as it was built.</summary>
public sealed class InTextLanguage : Behaviour
{
    /// <summary>The text for each of <see cref="Languages.All"/>; one that is left out is empty.</summary>
    public Dictionary<string, string> Texts { get; } = [];

    protected override void OnStart()
    {
        var language = Preferences.GetString(Languages.Key);
        if (Languages.All.Contains(language))
        {
            Entity.Need<Label>().Text = Texts.GetValueOrDefault(language, "");
        }
    }
}
