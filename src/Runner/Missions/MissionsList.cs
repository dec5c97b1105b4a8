namespace Gambolia.Runner;

/// <summary>The menu's list of missions. The first time it is shown in a visit, it pays for those that have been reached.</summary>
public sealed class MissionsList : RunnerBehaviour
{
    /// <summary>The counter whose absence marks a new player.</summary>
    private const string FirstCounter = "Pigs";

    /// <summary>In the order of <see cref="Mission.All"/>.</summary>
    public required IReadOnlyList<(Label Text, Picture Bar, Entity Tick)> Rows { get; init; }

    /// <summary>Gives a new player empty counters and one heart.</summary>
    public static void SetUp(ProtectedPrefs saved)
    {
        if (saved.HasKey(FirstCounter))
        {
            return;
        }

        foreach (var mission in Mission.All)
        {
            saved.Ensure(mission.Counter, 0);
            saved.Ensure(mission.Flag, 0);
        }

        saved.Ensure(RunnerKeys.Hearts, 1);
    }

    protected override void OnCreate()
    {
        var paid = false;
        foreach (var (mission, row) in Mission.All.Zip(Rows))
        {
            var (count, reached) = (Saved.GetInt(mission.Counter), mission.IsReached(Saved));
            row.Text.Text = reached ? mission.DoneText : $"{count} / {mission.Target}";
            row.Bar.Fill = (float)count / mission.Target;
            row.Tick.Active = reached;
            if (reached && Saved.GetInt(mission.Flag) == 0)
            {
                Saved.SetInt(mission.Flag, 1);
                Saved.AddInt(RunnerKeys.Coins, mission.Gold);
                row.Tick.Add(Effects.Sparkle().Scaled(160));
                paid = true;
            }
        }

        if (paid)
        {
            PlaySound(SoundNames.Push);
        }
    }
}
