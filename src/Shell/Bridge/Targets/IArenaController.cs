namespace Gambolia.Shell;

/// <summary>The arena's controller, in its menu and in its rounds.</summary>
public interface IArenaController
{
    /// <summary>The balance as the controller last read or stored it.</summary>
    int _Coin { get; }

    /// <summary>Hides the chosen skin's price label, if the scene has one. The bridge has stored the unlock already.</summary>
    void HideLockText();
}
