/*
 * Prepares the stored defaults on a first visit, then runs the menu. OnCreate seeds the keys
 * before it reads the sound setting, so a new player starts with sound on. ShowQuit keeps the main
 * objects and the quit panel opposite to each other, and SetSound keeps the field, the picture and
 * the stored key in step.
 */
namespace Gambolia.Racing.Legacy;

/// <summary>The older races' menu: a sound switch, the way to the garage, and a quit panel behind the back key.</summary>
public sealed class Game_Manager_Main_Menu : Behaviour
{
    public required Picture SoundButtonn { get; init; }

    public required Entity MainObj { get; init; }

    public required Entity QuitObj { get; init; }

    public Entity? Flags { get; init; }

    public required LoadingOverlay LoadingObjects { get; init; }

    public bool IS_SOUND_ON { get; private set; } = true;

    public void SoundButtonManager()
    {
        // The switch does nothing while time is stopped.
        if (Time.Scale > 0)
        {
            SetSound(!IS_SOUND_ON);
        }
    }

    public void ShowMainObjects() => ShowQuit(false);

    public void ShowQuitObjects() => ShowQuit(true);

    /// <summary>Ends the application.</summary>
    public void QuitGame() => App.Host.Call(new HostRequest(HostMethod.Exit));

    public void LoadShopScene() => LoadLevelAsyn(LegacySceneNames.Shop);

    public void LoadLevelAsyn(string name) => LoadingObjects.Load(name);

    protected override void OnCreate()
    {
        if (Preferences.IsOff(RaceKeys.ExtraTutorial))
        {
            Preferences.SetInt(RaceKeys.ExtraTutorial, 1);
            Preferences.SetInt(RaceKeys.ShowOlderTutorial, 0);
        }

        // The marker makes this happen once; without it, each visit would set both stocks back to
        // 2 and turn the sound on again.
        if (Preferences.IsOff(RaceKeys.OlderMenuSeen))
        {
            Preferences.SetInt(RaceKeys.OlderMenuSeen, 1);
            Preferences.SetInt(RaceKeys.Sound, 1);
            Preferences.SetInt(RaceKeys.BoostStock, 2);
            Preferences.SetInt(RaceKeys.SlowStock, 2);
        }

        Time.Scale = 1;
        // Any other stored value is left as it is, with IS_SOUND_ON at its initial true and the
        // picture unchanged.
        switch (Preferences.GetInt(RaceKeys.Sound))
        {
            case 0:
                SetSound(false);
                break;
            case 1:
                SetSound(true);
                break;
        }

        ShowMainObjects();
    }

    protected override void OnFrame()
    {
        // The back key is ignored once a scene is loading.
        if (Input.BackPressed && !LoadingObjects.Entity.Active)
        {
            // Works as a toggle: with the main objects showing it opens the quit panel, otherwise
            // it closes it.
            ShowQuit(MainObj.Active);
        }
    }

    private void ShowQuit(bool quit)
    {
        MainObj.Active = !quit;
        QuitObj.Active = quit;
        if (Flags is not null)
        {
            Flags.Active = !quit;
        }
    }

    private void SetSound(bool on)
    {
        IS_SOUND_ON = on;
        SoundButtonn.Art = on ? Icons.SoundOn : Icons.SoundOff;
        Preferences.SetInt(RaceKeys.Sound, on ? 1 : 0);
    }
}
