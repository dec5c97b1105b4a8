namespace Gambolia.Shell;

/// <summary>The runner's coin text, tagged "Golds".</summary>
public interface IRunnerWallet
{
    /// <summary>Shows the balance that the bridge has just stored. No sound.</summary>
    void ShowCoins(int coins);
}
