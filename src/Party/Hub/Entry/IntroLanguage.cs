namespace Gambolia.Party;

/// <summary>Fixes the collection's language, and writes the splash's two texts.</summary>
public sealed class IntroLanguage : Behaviour
{
    public required Label LogoText { get; init; }

    public required Label LoadingText { get; init; }

    protected override void OnCreate()
    {
        Preferences.SetString(Languages.Key, Languages.ChinaS);
        LogoText.Text = "Gambolia";
        LoadingText.Text = "载入中......";
    }
}
