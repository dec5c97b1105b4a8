namespace Gambolia.Shell;

/// <summary>The arena side's holder of the flags.</summary>
public sealed class GlobalValue_Quib(App app) : RemoteFlags(app, app.PlayerPrefsExtend_Quib);
