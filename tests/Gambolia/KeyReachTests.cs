using Gambolia.Desktop;
using Gambolia.Playtest;

namespace Gambolia.Tests;

public sealed class KeyReachTests
{
    /// <summary>Choices that no key of their own presses: Tab rings them in turn and Enter presses the ringed one.</summary>
    [Theory]
    [InlineData("MainUI", "Wheel", "Spin")]
    [InlineData("MainUI2", "Wheel", "Spin")]
    [InlineData("menu", "ChickenGame", "ChikkenGame")]
    [InlineData("QuibMainMenu", "Team", "TEAM")]
    [InlineData("ModeSelection", "Endless", "EndlessMode")]
    public void Tab_and_Enter_reach_the_choices_that_have_no_key(string screen, string choice, string sceneOrButton)
    {
        var game = new Driver(screen).Wait(1);
        for (var tabs = 0; game.Runtime.Front.Input.Picked?.Name != choice; tabs++)
        {
            Assert.True(tabs < 40, $"Tab never rang \"{choice}\".");
            game.Press(Key.Tab);
        }

        game.Press(Key.Enter).Wait(1);
        Assert.True(game.Scene.Name == sceneOrButton || game.Buttons.Any(button => button.Name == sceneOrButton), $"Still in \"{game.Scene.Name}\".");
    }

    /// <summary>
    /// Enter presses a dialog's button: its only one, which needs no naming, or the main one where it has more. Each dialog is
    /// opened by a tap, and Enter must close it and leave the screen behind as it was.
    /// </summary>
    [Theory]
    [InlineData("DogLevelSelection", "Goals", "CloseGoals", false)]
    [InlineData("KnockoutLevelSelection", "Goals", "CloseGoals", false)]
    [InlineData("DogMenu", "Settings", "CloseSettings", false)]
    [InlineData("menu", "Options", "Close", false)]
    [InlineData("MainUI", "Gift", "Skip", true)]
    public void Enter_presses_the_button_of_a_dialog(string screen, string opener, string button, bool videos)
    {
        var game = new Driver(screen, new DriverSetup { Host = new HostSettings { Videos = videos } }).Wait(1).Tap(opener).Wait(1);
        Assert.Contains(game.Buttons, shown => shown.Name == button);

        game.Press(Key.Enter).Wait(1);
        Assert.Equal(screen, game.Scene.Name);
        Assert.DoesNotContain(game.Buttons, shown => shown.Name == button);
        Assert.Contains(game.Buttons, shown => shown.Name == opener);
    }
}
