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
}
