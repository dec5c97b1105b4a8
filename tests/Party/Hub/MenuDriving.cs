namespace Gambolia.Tests;

/// <summary>Steps through the party menu's panels.</summary>
internal static class MenuDriving
{
    /// <summary>Taps each button in turn, once its panel has come to rest.</summary>
    public static Driver TapAll(this Driver play, params IEnumerable<string> buttons)
    {
        foreach (var button in buttons)
        {
            play.Wait(0.4f).Tap(button);
        }

        return play;
    }
}
