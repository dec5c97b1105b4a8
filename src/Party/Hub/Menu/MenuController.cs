namespace Gambolia.Party;

/// <summary>The party's menu: resets the match, leads to a game, a map or a cup, and unlocks games by video.</summary>
public sealed class MenuController : MenuBehaviour, IPartyMenu
{
    private const int NormalRace = 0;

    private Entity? shown;

    /// <summary>Set by the builder once the panels, whose buttons call this controller, exist.</summary>
    public MenuPanels Cam { get => field ?? throw new InvalidOperationException("The menu has no panels."); set; }

    private static Sound LockSound => Sfx.Reward;

    /// <summary>A single game always seats one person. It starts at once, unless there is a map to choose.</summary>
    public void GameButton(PartyGame game)
    {
        Answer(ButtonSound);
        App.Match.PlayerNumers = 1;
        if (game.Panel == MapPanel.None)
        {
            App.Load(game.Scenes[0]);
        }
        else
        {
            Show(Cam.Maps[game.Panel]);
        }
    }

    public void MapButton(string scene)
    {
        Answer(ButtonSound);
        App.Load(scene);
    }

    public void GameModeRace(int mode)
    {
        App.Audio.Play(ButtonSound);
        SelectRaceMode(mode);
    }

    public void GameModeTank(int mode)
    {
        App.Audio.Play(ButtonSound);
        Select(Cam.TankModes, mode);
        foreach (var (i, group) in Cam.TankMaps.Index())
        {
            group.Active = i == mode;
        }
    }

    public void TournamentButton()
    {
        App.Match.Tournament = true;
        Open(Cam.Players);
    }

    /// <summary>The number of people in a cup. With seats to spare for two or three, the bot question follows.</summary>
    public void Player(int count)
    {
        App.Audio.Play(ButtonSound);
        App.Match.PlayerNumers = count;
        Show(count is 2 or 3 ? Cam.BotsCam : Cam.Cups);
        if (count > 1)
        {
            Cam.VSButton.Show(on: count == MatchKeys.SeatCount);
            App.VibrateLightly();
        }
    }

    public void NeedBotYes() => AnswerBots(true);

    public void NeedBotNo() => AnswerBots(false);

    public void TournamentRandom() => Open(Cam.RandomCamera);

    public void TournamentTanksRandom() => Open(Cam.RandomTanksCamera);

    public void TournamentBigButton() => Open(Cam.BigTournamentCamera);

    public void TournamentVSButton() => Open(Cam.VSTournamentCamera);

    public void BackToTournaments() => GoBack(Cam.Cups);

    public void BackToMainMenu()
    {
        GoBack(Cam.Games);
        App.Match.Tournament = false;
        App.Match.NeedBot = false;
    }

    /// <summary>The way back from the maps and the cup types. It drops a chosen race mode, so that none reaches a cup.</summary>
    public void BackToPlayers()
    {
        SelectRaceMode(NormalRace);
        BackToMainMenu();
    }

    public void VideoRewarded()
    {
        if (App.Menu.itemToUnlock is not { } name)
        {
            return;
        }

        if (PartyGame.All.Any(game => game.Name == name && !game.IsFree) && !Preferences.Has(name))
        {
            Preferences.SetString(name, name);
        }

        App.Audio.Play(LockSound);
        App.Menu.itemToUnlock = null;
    }

    protected override void OnCreate()
    {
        Publish<IPartyMenu>();
        App.Match.Clear();
        Show(Cam.Games);
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        if (App.Menu.isOpenMap != MapPanel.None)
        {
            GameButton(PartyGame.All.First(game => game.Panel == App.Menu.isOpenMap));
            App.Menu.isOpenMap = MapPanel.None;
        }
    }

    private static void Select(IReadOnlyList<TwoFaces> buttons, int chosen)
    {
        foreach (var (i, button) in buttons.Index())
        {
            button.Show(on: i == chosen);
        }
    }

    private void SelectRaceMode(int mode)
    {
        Select(Cam.RaceModes, mode);
        App.Match.GameMode = mode;
    }

    private void AnswerBots(bool wanted)
    {
        App.Match.NeedBot = wanted;
        Open(Cam.Cups);
    }

    private void Open(Entity panel)
    {
        Answer(ButtonSound);
        Show(panel);
    }

    private void GoBack(Entity panel)
    {
        Answer(ButtonBack);
        Show(panel);
    }

    private void Show(Entity panel)
    {
        shown?.Active = false;
        (shown = panel).Active = true;
    }
}
