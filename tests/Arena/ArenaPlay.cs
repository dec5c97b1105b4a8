using Gambolia.Arena;
using Gambolia.Desktop;

namespace Gambolia.Tests.Arena;

/// <summary>Shorthands for driving the arena.</summary>
internal static class ArenaPlay
{
    extension(Driver driver)
    {
        public ArenaRound Round => driver.Scene.MainCamera.Need<ArenaRound>();

        public ArenaSave Save => new(driver.Game.Preferences);

        /// <summary>Sits through the host's video, which must be showing.</summary>
        public Driver WatchVideo()
        {
            Assert.True(driver.Runtime.Host.HasDialog);
            return driver.Until(() => !driver.Runtime.Host.HasDialog, 30).Frames(2);
        }
    }

    /// <summary>A scene as a player who has banked before finds it, after its first frame.</summary>
    public static Driver Open(string scene, int coins = 0, bool videos = false) => new Driver(scene, new DriverSetup
    {
        Host = new HostSettings { Videos = videos },
        Before = app =>
        {
            var save = new ArenaSave(app.Preferences);
            save.EndFirstGame();
            save.AddCoins(coins);
        },
    }).Frames(1);
}
