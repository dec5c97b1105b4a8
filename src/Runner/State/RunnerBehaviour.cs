namespace Gambolia.Runner;

/// <summary>A behaviour of the runner, with the way to its scene's state and sounds and to the saved progress.</summary>
public abstract class RunnerBehaviour : Behaviour
{
    protected RunState State => field ??= App.Instance<RunState>() ?? throw new InvalidOperationException("The scene has no run state.");

    protected ProtectedPrefs Saved => App.ProtectedPrefs;

    protected void PlaySound(string soundName) => App.Instance<AudiosManager>()?.PlayingSound(soundName);

    /// <summary>Takes a price from the wallet, if the wallet holds that much.</summary>
    protected bool TryPay(int price)
    {
        if (Saved.GetInt(RunnerKeys.Coins) < price)
        {
            return false;
        }

        Saved.AddInt(RunnerKeys.Coins, -price);
        PlaySound(SoundNames.Power);
        return true;
    }
}
