namespace Gambolia.Party;

/// <summary>The prompt that asks for a rating: first with a "later" button, and after that with a "no thanks".</summary>
public sealed class RateScript : MenuBehaviour
{
    private bool isDue;

    public required Entity Panel { get; init; }

    public required IReadOnlyList<Entity> Text1 { get; init; }

    public required Entity LaterButton { get; init; }

    public required IReadOnlyList<Entity> Text2 { get; init; }

    public required Entity NoButton { get; init; }

    public void Later()
    {
        Close(RateKeys.PutOff, ButtonBack);
        Preferences.Save();
    }

    public void RateNow() => Close(RateKeys.Never, ButtonSound);

    public void NoThanks() => Close(RateKeys.Never, ButtonBack);

    // Read before the counter starts, so that the prompt goes by the previous visit's count.
    protected override void OnCreate() => isDue = Preferences.GetInt(RateKeys.RateCount) == RateKeys.Due;

    protected override void OnStart()
    {
        if (!isDue)
        {
            return;
        }

        var isFirst = Preferences.GetInt(RateKeys.RandomCount) == 0;
        Preferences.SetInt(RateKeys.RandomCount, 1);
        foreach (var part in isFirst ? Text1.Append(LaterButton) : Text2.Append(NoButton))
        {
            part.Active = true;
        }

        Panel.Active = true;
        App.Audio.Play(Sfx.Sparkle);
    }

    private void Close(int count, Sound sound)
    {
        Preferences.SetInt(RateKeys.RateCount, count);
        Panel.Active = false;
        Answer(sound);
    }
}
