using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays the gravity run by imagining the next seconds on the course's grid, and flips when that gets it further.</summary>
public sealed class GravityRunPilot : PartyPilot<RunGameController, PlayerScript>
{
    private const int Horizon = 54;
    private const int NearSteps = 18;
    private const int StepsBetweenChoices = 3;
    private const float Step = 1 / 30f;
    private const float Gravity = 9.81f * PlayerScript.GravityScale;
    private const float HalfHeight = 0.5f;

    /// <summary>Wider than the runner, for a margin.</summary>
    private const float Reach = 0.65f;

    private const float BoostSpeed = 10.5f;
    private const float FlipCost = 0.05f;
    private const float DeathCost = 100;

    protected override void PlayRound()
    {
        var velocity = Me.rb.Velocity;
        var now = new Guess(Me.Entity.Position2D, velocity.Y, Me.IsFlipped ? 1 : -1, Boost: 0);
        var mayFlip = Me is { IsGrounded: true, IsSpeedUp: false } && Math.Abs(velocity.Y) < 0.1f && Game.Time.Frame % 4 == 0;
        HoldButton(mayFlip && ShouldFlip(now));
    }

    /// <summary>When flipping now beats flipping later, or is as good and trouble is near.</summary>
    private bool ShouldFlip(Guess now)
    {
        var gain = Best(now.Flipped, 0, flips: 1) - FlipCost - Best(now, 0, flips: 2);
        var isTroubleNear = Best(now, Horizon - NearSteps, flips: 0) < now.Place.X + ((NearSteps - 1) * Step * Me.Movespeed);
        return gain > (isTroubleNear ? -FlipCost : FlipCost) / 2;
    }

    /// <summary>How far the runner can be at the horizon, with so many flips left.</summary>
    private float Best(Guess guess, int step, int flips)
    {
        var best = float.MinValue;
        while (++step <= Horizon)
        {
            if (!Advance(ref guess))
            {
                return Math.Max(best, guess.Place.X - DeathCost);
            }

            if (flips > 0 && guess is { Fall: 0, Boost: <= 0 } && step % StepsBetweenChoices == 0)
            {
                best = Math.Max(best, Best(guess.Flipped, step, flips - 1) - FlipCost);
            }
        }

        return Math.Max(best, guess.Place.X);
    }

    /// <summary>False if the runner would go out.</summary>
    private bool Advance(ref Guess guess)
    {
        var (x, y) = (guess.Place.X, guess.Place.Y);
        var boost = guess.Boost <= 0 && Round.Course.At(x, y) == RunCourse.Boost ? PlayerScript.BoostTime : guess.Boost - Step;
        var fall = boost > 0 ? 0 : guess.Fall + (guess.Down * Gravity * Step);
        if (!IsSolid(x + Reach, y + 0.4f) && !IsSolid(x + Reach, y - 0.4f))
        {
            x += (boost > 0 ? BoostSpeed : Me.Movespeed) * Step;
        }

        y += fall * Step;
        var feet = y + (guess.Down * HalfHeight);
        if (boost <= 0 && IsSolid(x, feet))
        {
            (y, fall) = (MathF.Round(feet) - (guess.Down * HalfHeight), 0);
        }

        guess = guess with { Place = new Vector2(x, y), Fall = fall, Boost = boost };
        return Math.Abs(y) < RunCourse.Rows / 2f && !IsDeadly(x + Reach, y) && !IsDeadly(x - 0.35f, y) && !IsDeadly(x, y);
    }

    private bool IsSolid(float x, float y) =>
        Round.Course.At(x, y) is RunCourse.Ground or RunCourse.Ledge or RunCourse.Grating or RunCourse.Crate;

    private bool IsDeadly(float x, float y) =>
        Round.Course.At(x, y + 0.45f) is RunCourse.Saw or RunCourse.Spikes || Round.Course.At(x, y - 0.45f) is RunCourse.Saw or RunCourse.Spikes;

    /// <summary>The runner as imagined: its vertical speed, the sign of its gravity, and the seconds of boost left.</summary>
    private readonly record struct Guess(Vector2 Place, float Fall, int Down, float Boost)
    {
        public Guess Flipped => this with { Down = -Down };
    }
}
