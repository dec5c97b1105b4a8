namespace Gambolia.Runner;

/// <summary>The label of the wallet, which the bridge tells of the coins that a video has earned.</summary>
public sealed class WalletLabel() : StoredLabel(RunnerKeys.Coins), IRunnerWallet
{
    public void ShowCoins(int coins) => Show(coins);

    protected override void OnCreate() => Publish<IRunnerWallet>();
}
