namespace Gambolia.Shell;

/// <summary>How the wheel and the gift reach the scene that they are placed in.</summary>
internal static class PrizeLinks
{
    extension(App app)
    {
        /// <summary>Asks for a rewarded video, in the scenes whose bridges grant a spin or a gift for one.</summary>
        public void AskForPrizeVideo(int order)
        {
            if (app.Scene.Name is SceneNames.MainUI or SceneNames.MainUI2 or SceneNames.CrossingMenu or SceneNames.CrossingLevel)
            {
                app.Scene.Bridge<HostBridge>().CallVideo(order);
            }
        }

        /// <summary>Credits coins, and tells the crossing game's screens; the main screen reads the balance by itself.</summary>
        public void PayPrize(int coins)
        {
            app.Preferences.AddInt(SharedKeys.RewardCoins, coins);
            app.Instance<ICrossingLevel>()?.UpdateUICoins();
            app.Instance<ICrossingMenu>()?.UpdateUI();
        }
    }
}
