namespace Gambolia.Racing;

/// <summary>Plays the race camera's clips: at the start and the finish, for a boost, a slow motion and a hit.</summary>
public sealed class MainCamAnimationPlayerCS : StartSequence
{
    public const string StartClip = "HorseStartCamAnimation1";
    public const string CompleteClip = "CamAnimation17_RaceComplete";
    public const string CompleteClip2 = "CamAnimation18_RaceComplete2";
    public const string BoostClip = "CamAnimation12_BoostNew";
    public const string SlowClip = "CamAnimation9_Slow";
    public const string HitClip = "CamAnimationHurdleHit";

    public const float StartSeconds = 3;
    public const float GetReadyAt = 2.2f;
    public const float LetsStartAt = 3.3f;

    public void PlayRaceCompleteAnim() => Clips.Play(App.EffectRandom.Chance(0.5f) ? CompleteClip : CompleteClip2, Cut);

    public void PlayBoostAnim() => Clips.Play(BoostClip, Cut);

    public void PlaySlowAnim() => Clips.Play(SlowClip, Cut);

    /// <summary>A winner that rolls into a hurdle keeps its flight.</summary>
    public void PlayHurdleHitAnimationAnim()
    {
        if (!App.IsRaceComplete)
        {
            Clips.Play(HitClip, Cut);
        }
    }

    protected override void OnStart()
    {
        if (Preferences.IsOff(RaceKeys.Boosting) && Preferences.IsOff(RaceKeys.SlowMotion))
        {
            Clips.Play(StartClip, Cut);
        }

        Begin(StartSeconds, GetReadyAt, LetsStartAt);
    }
}
