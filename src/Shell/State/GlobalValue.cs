namespace Gambolia.Shell;

/// <summary>The flags of the hub, and of every game that has no holder of its own.</summary>
public sealed class GlobalValue(App app) : RemoteFlags(app, app.PlayerPrefsExtend)
{
    /// <summary>The main screen's layout: 1 or 2.</summary>
    public int UITpyeAppear
    {
        get => Read(SharedKeys.UITpyeAppear, 1);
        set => Write(SharedKeys.UITpyeAppear, value);
    }
}
