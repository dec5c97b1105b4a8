namespace Gambolia.Shell;

/// <summary>The runner's holder of the flags.</summary>
public sealed class GlobalValue_paoku(App app) : RemoteFlags(app, app.PlayerPrefsExtend_paoku)
{
    public int HutuiAppear
    {
        set => Write(SharedKeys.HutuiAppear, value);
    }
}
