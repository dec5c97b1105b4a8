namespace Gambolia.Shell;

/// <summary>The small game's loader: asks the host for the layout, and opens that layout's scene a moment later.</summary>
public sealed class LoadingUIType_zuv : Behaviour
{
    public const float Seconds = 3;

    public required Service_zuv service { get; init; }

    protected override void OnCreate() => service.CallUIType();

    protected override void OnStart() => After(Seconds, OpenGame);

    private void OpenGame()
    {
        if (App.GlobalValue.UITpyeAppear is (1 or 2) and var layout)
        {
            App.Load(layout == 1 ? SceneNames.SmallGameStart1 : SceneNames.SmallGameStart2);
        }
    }
}
