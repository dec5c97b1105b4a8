/*
 * Runs an endless chain of timed steps: OnStart picks the opening clip by model_no, and each step
 * plays a clip and books the next step through After. Each path through a step must book exactly
 * one successor, since none would end the chain and two would run side by side. Dogs 1 to 3 idle,
 * eat and bark, dog 4 looks about and barks, and dog 5 digs, eats, pounces and idles.
 */
namespace Gambolia.Racing;

/// <summary>The pastimes of one of the menu's five dogs: a loop of idling, eating, barking, digging and pouncing.</summary>
public sealed class model_anim : Behaviour
{
    private const float Fade = 0.3f;

    public int model_no { get; init; } = 1;

    public required ClipPlayer modl_anim { get; init; }

    public string simpleIdleAnimation_name { get; init; } = DogArt.Idle;

    public string idleAnimation_name { get; init; } = DogArt.LookAbout;

    public string eatingAnimation_name { get; init; } = DogArt.Eat;

    public string getupAnimation_name { get; init; } = DogArt.Stretch;

    public string barkAnimation_name { get; init; } = DogArt.Bark;

    public string digAnimation_name { get; init; } = DogArt.Dig;

    public string attackAnimation_name { get; init; } = DogArt.Pounce;

    public Sound? barking_sound { get; init; }

    public float BarkPitch { get; init; } = 1;

    protected override void OnStart()
    {
        // Dogs 2 and 3 share a routine but start it 3 s apart. A number outside 1 to 5 starts no
        // chain.
        switch (model_no)
        {
            case 1:
                Begin(simpleIdleAnimation_name, 8.2f, play_idled);
                break;
            case 2:
                Begin(idleAnimation_name, 3, play_eating);
                break;
            case 3:
                Begin(idleAnimation_name, 6, play_eating);
                break;
            case 4:
                Begin(simpleIdleAnimation_name, 6, play_idled);
                break;
            case 5:
                Begin(simpleIdleAnimation_name, 6, diging_anim);
                break;
        }
    }

    private void Begin(string clip, float seconds, Action next)
    {
        modl_anim.Play(clip);
        After(seconds, next);
    }

    /// <summary>
    /// The wait is a fixed number, not read from the clip, so a clip of another length needs its
    /// seconds changed too.
    /// </summary>
    private void Then(string clip, float seconds, Action next)
    {
        modl_anim.Play(clip, Fade);
        After(seconds, next);
    }

    private void play_idled()
    {
        switch (model_no)
        {
            case 1:
                Then(idleAnimation_name, 4.12f, play_eating);
                break;
            case 4:
                Then(getupAnimation_name, 6, play_eating);
                break;
            case 5:
                Then(idleAnimation_name, 6, diging_anim);
                break;
            default:
                Then(idleAnimation_name, 6, play_eating);
                break;
        }
    }

    private void play_eating()
    {
        // Both bounds can be drawn, so 3 and 4 out of 1 to 4 make a bark half of the time.
        var barks = Random.Int(1, 4) > 2;
        switch (model_no)
        {
            // Dog 4 looks about here instead of eating, and comes back to this step after 10 s or
            // after a bark.
            case 4:
                modl_anim.Play(idleAnimation_name, Fade);
                Afterwards(barks, 10, play_eating);
                break;
            case 5:
                // Only a 3 out of 1 to 3 leads to idling, so two times in three the dog pounces.
                Then(eatingAnimation_name, 4.167f, Random.Int(1, 3) == 3 ? play_idled : attack_anim);
                break;
            default:
                modl_anim.Play(eatingAnimation_name, Fade);
                Afterwards(barks, 12.5f, play_idled);
                break;
        }
    }

    /// <summary>Barks at once, or goes on with <paramref name="next"/> later.</summary>
    private void Afterwards(bool barks, float seconds, Action next)
    {
        if (barks)
        {
            bark();
        }
        else
        {
            After(seconds, next);
        }
    }

    private void bark()
    {
        // Dog 4 barks without a sound and skips play_idled, so it stretches only once, after its
        // opening.
        if (model_no == 4)
        {
            Then(barkAnimation_name, 2.75f, play_eating);
            return;
        }

        // A missing sound is only logged; the clip still plays and the chain goes on.
        if (barking_sound is null)
        {
            Log.Error("sound or camera missing");
        }
        else
        {
            App.PlayRaceSound(barking_sound, 0.6f, BarkPitch);
        }

        Then(barkAnimation_name, 2, play_idled);
    }

    private void diging_anim() => Then(digAnimation_name, 4.5f, play_eating);

    private void attack_anim() => Then(attackAnimation_name, 0.958f, play_idled);
}
