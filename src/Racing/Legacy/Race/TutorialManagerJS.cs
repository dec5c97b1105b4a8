namespace Gambolia.Racing.Legacy;

/// <summary>The first race's tutorial: it freezes the game and waits for a sideways swipe, then an upward one, then a downward one.</summary>
public sealed class TutorialManagerJS : Behaviour
{
    public required Entity RightLeftHelpObjects { get; init; }

    public required Entity UpHelpObjects { get; init; }

    public required Entity DownHelpObjects { get; init; }

    /// <summary>The closing message.</summary>
    public required Entity TFtext { get; init; }

    /// <summary>0 while no help shows, then 1 sideways, 2 up, 3 down.</summary>
    public int CurrentHelp { get; private set; }

    public void ShowUpHelp()
    {
        Hide();
        Time.Scale = 1;
        After(4, () => Show(2, UpHelpObjects));
    }

    public void MovingUp()
    {
        if (CurrentHelp != 2)
        {
            return;
        }

        Log.Debug("Moving UP");
        Hide();
        After(7, () => Show(3, DownHelpObjects));
    }

    /// <summary>Bound to a button: finishes the tutorial from its last step.</summary>
    public void MovingDown()
    {
        if (CurrentHelp == 3)
        {
            Hide();
            CancelCalls();
            FinishTutorial();
        }
    }

    public void FinishTutorial()
    {
        Hide();
        After(4.5f, () => TFtext.Active = true);
        After(5, () => App.PlayRaceSound(RaceSounds.LetsStart));
        After(6, () =>
        {
            Preferences.SetInt(RaceKeys.ShowingOlderTutorial, 0);
            Entity.Active = false;
        });
    }

    protected override void OnCreate()
    {
        Preferences.SetInt(RaceKeys.ShowingOlderTutorial, 1);
        Hide();
        TFtext.Active = false;
        After(3, () => Show(1, RightLeftHelpObjects));
    }

    private void Show(int help, Entity objects)
    {
        (CurrentHelp, objects.Active) = (help, true);
        App.PlayRaceSound(RaceSounds.Hint);
        Time.Scale = 0;
    }

    private void Hide()
    {
        CurrentHelp = 0;
        RightLeftHelpObjects.Active = UpHelpObjects.Active = DownHelpObjects.Active = false;
    }
}
