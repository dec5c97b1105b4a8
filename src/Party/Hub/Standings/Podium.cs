namespace Gambolia.Party;

/// <summary>One colour's place in the standings: its figure, its total, and the effects around them.</summary>
public sealed class Podium : Behaviour
{
    private const float BlendSeconds = 0.15f;

    public required ClipPlayer Anim { get; init; }

    /// <summary>The dark cover, lifted when the colour is revealed.</summary>
    public required Entity BlackLight { get; init; }

    public required Entity Stars { get; init; }

    /// <summary>The glow behind a figure that has gained points.</summary>
    public required Entity PlusObj { get; init; }

    public required Entity Confetti { get; init; }

    public required Entity Crown { get; init; }

    public required Label CountText { get; init; }

    public void ShowGain(int points, int total)
    {
        Stars.Active = PlusObj.Active = true;
        CountText.Show(total);
        CountText.Punch(0.6f);
        Entity.Add(StandingsScene.FloatingGain(points).At(CountText.LocalPosition));
        Anim.Play(App.EffectRandom.Pick(DancerClips.Dances).Name, BlendSeconds);
    }

    public void ShowLoss() => Anim.Play(App.EffectRandom.Pick(DancerClips.Sulks).Name, BlendSeconds);

    /// <summary>At the cup's end only its winners shine, whoever gained in the last round.</summary>
    public void ShowEnd(bool won)
    {
        Confetti.Active = Crown.Active = Stars.Active = PlusObj.Active = won;
        if (won)
        {
            Anim.Play(DancerClips.Winner.Name, BlendSeconds);
        }
    }
}
