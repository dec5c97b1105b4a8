namespace Gambolia.Shell;

/// <summary>The ways back to the main screen, shared by the bridges and the games' own buttons.</summary>
public static class Exits
{
    extension(App app)
    {
        /// <summary>Loads the main screen in the stored layout. With a layout other than 1 or 2 the scene stays.</summary>
        public void LoadMainScreen()
        {
            if (app.GlobalValue.UITpyeAppear is (1 or 2) and var layout)
            {
                app.Load(layout == 1 ? SceneNames.MainUI : SceneNames.MainUI2);
            }
        }

        /// <summary>Destroys the party's two persistent objects, restores the standard physics and opens the first layout.</summary>
        public void LeaveParty()
        {
            app.Instance<IPartyAds>()?.Entity.DestroyNow();
            app.Instance<IPartyOptions>()?.Entity.DestroyNow();
            PhysicsProfile.ApplyStandard(app);
            app.Load(SceneNames.MainUI);
        }
    }
}
