/*
 * Turns race events and two polled flags into sounds, bursts, gauge punches and captions. OnCreate
 * hooks the handlers to the racer, the detector, the lap counter and the finish counter, so the
 * required properties must be set before it runs. OnFrame covers pushing and crashing by comparing
 * each flag with its value in the frame before and acting on a change.
 */
namespace Gambolia.Racing;

/// <summary>Answers what happens in a race with sounds, sparks and signs. It changes nothing in the race.</summary>
internal sealed class RaceFeedback : Behaviour
{
    /// <summary>
    /// Below this pace the paws are muted; at exactly 8 they are heard.
    /// </summary>
    private const float WalkingPace = 8;

    private bool wasPushing;
    private bool wasCrashed;

    public required PlayerRig Player { get; init; }

    public required RaceHud Hud { get; init; }

    public required LapCountManagerCS Laps { get; init; }

    public required eliminator Finish { get; init; }

    protected override void OnCreate()
    {
        Player.Racer.ChangedLane += () => App.PlayRaceSound(RaceSounds.LaneChange);
        Player.Racer.Jumped += OnJump;
        Player.Detector.Struck += OnStruck;
        Player.Detector.Collected += OnCollected;
        Laps.LapCounted += OnLap;
        Finish.OpponentEliminated += () => Hud.Announce(new Caption("对手被淘汰!", "A rival is out!"));
    }

    protected override void OnFrame()
    {
        Player.Paws.Muted = Player.Racer.PlayerCarMover.Pace < WalkingPace;
        // While the first race's tutorial runs there is no pausing, except in the tutorial scene,
        // whose lessons bring their own pause screen.
        Hud.Pause.Enabled = !App.IsFirstRaceTutorial || Scene.Name == RaceSceneNames.Tutorial;
        // The remembered flag starts out false, so a push is shown once as it begins and hidden
        // once as it ends, and the sound comes with the beginning alone.
        if (wasPushing != Player.Racer.PUSH)
        {
            wasPushing = Player.Racer.PUSH;
            Hud.ShowPush(wasPushing);
            if (wasPushing)
            {
                App.PlayRaceSound(RaceSounds.Push);
            }
        }

        if (wasCrashed != Player.Detector.HasCrashed)
        {
            wasCrashed = Player.Detector.HasCrashed;
            Player.ShowCrash(wasCrashed);
        }
    }

    private void OnJump()
    {
        App.PlayRaceSound(RaceSounds.Jump);
        Hud.StaminaGauge.Punch(0.08f);
    }

    private void OnStruck()
    {
        Burst(Effects.Hit(), size: 5);
        Hud.HealthGauge.Punch(0.15f);
        Hud.HitFlash.ShowAfresh();
    }

    private void OnCollected(PackKind kind)
    {
        Burst(Effects.Sparkle(PackArt.ColorOf(kind)), size: 3.5f);
        // A kind without a gauge gives null here: its sparkle still appears, but nothing on the
        // display is punched.
        var display = kind switch
        {
            PackKind.Cash => Hud.CashCounter,
            PackKind.Fuel => Hud.StaminaGauge,
            PackKind.Health => Hud.HealthGauge,
            _ => null,
        };
        display?.Punch(0.15f);
    }

    private void OnLap()
    {
        var lap = Laps.CurrentLap;
        // With three laps, a count of 1 is silent, 2 announces lap 2, 3 announces the final lap,
        // and 4, past the end, is silent. The tutorial has CanPlaySound off and announces none.
        if (Laps.CanPlaySound && lap > 1 && lap <= Laps.FinalLap)
        {
            Hud.Announce(lap == Laps.FinalLap ? new Caption("最后一圈!", "Final lap!") : new Caption($"第 {lap} 圈", $"Lap {lap}"));
        }
    }

    /// <summary>A little ahead of the dog, which runs through it.</summary>
    private void Burst(Particles effect, float size) => Scene.Spawn(effect.Scaled(size), Player.Detector.Entity.ToWorld(new Vector3(0, 2.5f, 5)));
}
