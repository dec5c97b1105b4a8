namespace Gambolia.Party;

/// <summary>Reveals each side's points of the round, adds them up, and goes on to the next round or celebrates the winners.</summary>
public abstract class CupStandings : Behaviour
{
    private const float FirstReveal = 0.2f;
    private const float BetweenReveals = 2;
    private const float BeforeEnd = 2.5f;
    private const float BeforeButtons = 2;

    private int[] ColorCount = [];

    /// <summary>By seat.</summary>
    public required IReadOnlyList<Podium> Podiums { get; init; }

    public required Entity ButtonMenu { get; init; }

    /// <summary>The seats of each side. A side's points and total are stored under its first seat, which is also its place here.</summary>
    public abstract IReadOnlyList<int[]> Sides { get; }

    public abstract int Rounds { get; }

    /// <summary>The round that has just ended, from 1.</summary>
    public int TournamentLevelCount { get; private set; }

    /// <summary>Raised when the last round's points are in and the winners celebrate.</summary>
    public event Action? Won;

    /// <summary>How many sides, from the first on, take part.</summary>
    protected abstract int SidesPlaying { get; }

    public void MainMenuButton()
    {
        App.Audio.Play(Sfx.Click);
        App.Load(PartySceneNames.Menu);
    }

    protected override void OnCreate()
    {
        TournamentLevelCount = App.Match.TournamentLevelCount + 1;
        ColorCount = [.. Enumerable.Range(0, Sides.Count).Select(App.Match.PlayerCount)];
        foreach (var (side, total) in ColorCount.Index())
        {
            PodiumsOf(side).ForEach(podium => podium.CountText.Show(total));
        }
    }

    protected override void OnStart() => Run(RevealAll());

    private List<Podium> PodiumsOf(int side) => [.. Sides[side].Select(seat => Podiums[seat])];

    private IEnumerable<Wait> RevealAll()
    {
        for (var side = 0; side < SidesPlaying; side++)
        {
            yield return Wait.Seconds(side == 0 ? FirstReveal : BetweenReveals);
            Reveal(side);
        }

        yield return Wait.Seconds(BeforeEnd);
        EndTournament();
    }

    private void Reveal(int side)
    {
        var (podiums, points) = (PodiumsOf(side), App.Match.NewCount(side));
        podiums.ForEach(podium => podium.BlackLight.Active = false);
        if (points > 0)
        {
            App.Audio.Play(HubSounds.CountPlus);
            ColorCount[side] += points;
            podiums.ForEach(podium => podium.ShowGain(points, ColorCount[side]));
        }
        else if (points == 0)
        {
            App.Audio.Play(Sfx.Lose);
            podiums.ForEach(podium => podium.ShowLoss());
        }
    }

    private void EndTournament()
    {
        foreach (var (side, total) in ColorCount.Index())
        {
            App.Match.SetPlayerCount(side, total);
        }

        // A count or a scene name that a damaged store left cannot lead on, and the cup ends with what it has.
        var next = App.Match.LevelName(TournamentLevelCount + 1);
        if (TournamentLevelCount >= 1 && TournamentLevelCount < Rounds && App.Scenes.Contains(next))
        {
            App.Match.TournamentLevelCount = TournamentLevelCount;
            App.Load(next);
        }
        else
        {
            ShowWinners();
        }
    }

    private void ShowWinners()
    {
        App.Audio.Play(HubSounds.Winner);
        var best = ColorCount.Max();
        foreach (var (side, total) in ColorCount.Index())
        {
            PodiumsOf(side).ForEach(podium => podium.ShowEnd(won: total == best));
        }

        Won?.Invoke();
        After(BeforeButtons, GetButtons);
    }

    private void GetButtons() => ButtonMenu.Active = true;
}
