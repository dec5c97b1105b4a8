namespace Gambolia.Shell;

/// <summary>The small game's bridge. Videos grant nothing here, and its menu closes the app.</summary>
public sealed class Service_zuv : HostBridge
{
    public void CallShowPhoneShake(int a) => Vibrate(a);

    public override void GameExit()
    {
        if (Scene.Name == SceneNames.SmallGameMenu)
        {
            Quit();
        }
    }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        base.OnCreate();
    }
}
