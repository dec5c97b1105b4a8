namespace Gambolia.Racing.Legacy;

/// <summary>
/// The older races' lap counter at the finish line. The lap is 1 from the start; a pass within 10 counts once the car has been more
/// than 20 away, and never in the first 10 s. The race completes when the count reaches the final lap and one more.
/// </summary>
public sealed class LapCountManager : Behaviour
{
    private const float PassDistance = 10;
    private const float LeaveDistance = 20;
    private const float FirstArming = 10;
    private const float LapSoundSeconds = 2;
    private const float ScreenDelay = 3;

    private bool once1;
    private int shownLap;

    /// <summary>What passes the line: the centre of the car's path, so that every lane counts.</summary>
    public required Entity PlayerCar { get; init; }

    public required Game_Manager GM { get; init; }

    public required LapCompleteAnimationPlayer LCAP { get; init; }

    public required Label LApTExt { get; init; }

    public Entity? FireWorks { get; init; }

    public bool CanShowFireWorks { get; init; } = true;

    public int FinalLap { get; init; } = 4;

    public int CurrentLap { get; set; } = 1;

    public bool Can_Ccheck { get; private set; }

    public bool Can_Ccheck_ForFirstTime { get; private set; }

    public bool LevelCompleted { get; private set; }

    protected override void OnCreate()
    {
        Preferences.SetInt(RaceKeys.RaceCompleted, 0);
        After(FirstArming, () => Can_Ccheck_ForFirstTime = true);
    }

    protected override void OnFrame()
    {
        if (Math.Min(CurrentLap, FinalLap) is var lap && lap != shownLap)
        {
            shownLap = lap;
            LApTExt.Text = $"{lap}/{FinalLap}";
        }

        if (CanShowFireWorks && !once1 && CurrentLap == FinalLap + 1)
        {
            once1 = true;
            After(0, OnLevelComplete);
        }

        var distance = Vector3.Distance(Entity.Position, PlayerCar.Position);
        if (distance <= PassDistance && Can_Ccheck)
        {
            Can_Ccheck = false;
            CurrentLap++;
            if (CurrentLap < FinalLap)
            {
                App.PlayRaceSound(RaceSounds.LapComplete);
            }
            else if (CurrentLap == FinalLap)
            {
                App.PlayRaceSound(RaceSounds.FinalLap);
            }

            LCAP.PlayRandomAnimation();
        }
        else if (distance > LeaveDistance && Can_Ccheck_ForFirstTime)
        {
            Can_Ccheck = true;
        }
    }

    private void OnLevelComplete()
    {
        Preferences.SetInt(RaceKeys.RaceCompleted, 1);
        LevelCompleted = true;
        if (FireWorks is not null)
        {
            FireWorks.Active = true;
        }

        After(ScreenDelay, GM.ShowLevelCompleteObjects);
    }
}

/// <summary>Plays the race camera's lap shots, and its boost and slow-motion shots.</summary>
public sealed class LapCompleteAnimationPlayer : Behaviour
{
    public static readonly string[] LapClips = ["LapCamAnim1", "LapCamAnim2", "LapCamAnim7HL", "LapCamAnim9RotR"];

    public required ClipPlayer Clips { get; init; }

    /// <summary>A request for one random lap shot.</summary>
    public bool test { get; set; }

    private bool EffectRuns => !Preferences.IsOff(RaceKeys.Boosting) || !Preferences.IsOff(RaceKeys.SlowMotion);

    public void PlayRandomAnimation()
    {
        if (EffectRuns)
        {
            return;
        }

        // Two of the shots come up twice as often as the others.
        var r = App.EffectRandom.Int(1, 6);
        Clips.Play(LapClips[r switch { 1 or 5 => 0, 2 or 6 => 1, 3 => 2, _ => 3 }], 0.01f);
    }

    public void PlayBoostCamAnim() => PlayAt(LapClips[1], 0.4f, 0.1f);

    public void PlaySlowCamAnim() => PlayAt(LapClips[0], 0.5f, 0.1f);

    protected override void OnFrame()
    {
        if (test)
        {
            test = false;
            if (!EffectRuns)
            {
                PlayRandomAnimation();
            }
        }
    }

    private void PlayAt(string clip, float speed, float fade)
    {
        Clips.Stop();
        Clips[clip].Speed = speed;
        Clips.Play(clip, fade);
    }
}
