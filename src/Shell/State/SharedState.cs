/*
 * Adds properties to App that get the flag holders, the protected store and the array codec
 * through App.Shared, each with a static factory that works only from the app it is given.
 */
namespace Gambolia.Shell;

/// <summary>The way from an <see cref="App"/> to the state that all its games share.</summary>
public static class SharedState
{
    extension(App app)
    {
        // The holder's constructor asks for the codec, so one Shared call runs inside the factory
        // of another.
        public GlobalValue GlobalValue => app.Shared(static owner => new GlobalValue(owner));

        public GlobalValue_Quib GlobalValue_Quib => app.Shared(static owner => new GlobalValue_Quib(owner));

        public GlobalValue_paoku GlobalValue_paoku => app.Shared(static owner => new GlobalValue_paoku(owner));

        public ProtectedPrefs ProtectedPrefs => app.Shared(static owner => new ProtectedPrefs(owner.Preferences, owner.Log));

        public PlayerPrefsExtend PlayerPrefsExtend => app.Shared(static owner => new PlayerPrefsExtend(owner.Preferences));

        // The arena and the runner use the hub's codec, so equal keys mean the same stored array
        // for all of them.
        public PlayerPrefsExtend PlayerPrefsExtend_Quib => app.PlayerPrefsExtend;

        public PlayerPrefsExtend PlayerPrefsExtend_paoku => app.PlayerPrefsExtend;
    }
}
