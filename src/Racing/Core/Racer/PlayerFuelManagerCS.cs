namespace Gambolia.Racing;

/// <summary>The racer's stamina, which is the fill of its bar. It drains with time, pushes and jumps; empty, the race is lost.</summary>
public sealed class PlayerFuelManagerCS : Behaviour, IRaceStamina
{
    /// <summary>What a jump costs and a pack gives.</summary>
    public const float Portion = 0.05f;

    private const float Trace = 0.000001f;
    private const float FailDelay = 3;

    private bool ranOut;

    public required Game_Manager_CS GMCS { get; init; }

    public required Picture img { get; init; }

    public required Label FuelPercText { get; init; }

    /// <summary>The part of the full bar that drains in a second.</summary>
    public float FuelConsumtionSpeed { get; set; } = 0.05f;

    /// <summary>Asks for one portion in the next frame.</summary>
    public bool REFILL { get; set; }

    public int FuelPercentage { get; private set; }

    private bool IsLive => Preferences.IsOff(RaceKeys.ShowingOlderTutorial);

    public void Pusing() => FuelConsumtionSpeed *= 4;

    /// <summary>Takes away more than the push added: each push leaves the racer a little fitter.</summary>
    public void StopPusing() => FuelConsumtionSpeed /= 5;

    public void OnJump()
    {
        if (img.Fill >= Portion + Trace && IsLive)
        {
            img.Fill -= Portion;
        }
    }

    public void AddEnergy()
    {
        if (IsLive)
        {
            img.Fill = 1;
        }
    }

    protected override void OnCreate()
    {
        Publish<PlayerFuelManagerCS>();
        Publish<IRaceStamina>();
    }

    protected override void OnFrame()
    {
        FuelPercentage = (int)(img.Fill * 100);
        FuelPercText.Text = PercentText.Of(FuelPercentage);
        if (REFILL)
        {
            REFILL = false;
            img.Fill += Portion;
        }
        else if (img.Fill >= Trace)
        {
            img.Fill -= IsLive ? FuelConsumtionSpeed * Time.Delta : 0;
        }
        else if (!ranOut)
        {
            ranOut = true;
            After(FailDelay, ShowLevelFailBox);
            if (Preferences.FailedReason == FailReason.None)
            {
                Preferences.FailedReason = FailReason.OutOfStamina;
            }
        }
    }

    private void ShowLevelFailBox()
    {
        if (!App.IsRaceComplete)
        {
            GMCS.ShowLevelFailedObjects();
            Preferences.FailedReason = FailReason.Tired;
        }
    }
}
