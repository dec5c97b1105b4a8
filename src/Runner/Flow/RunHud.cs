/*
 * Compares the run's state with what the labels last showed, each frame, and rewrites a label only
 * on a difference. Hearts work by a flag instead: others raise State.getPotato, and GetPotato
 * reads the saved count and lowers it.
 */
namespace Gambolia.Runner;

/// <summary>Shows the run's coins, score and hearts. The score blinks once when it passes the best.</summary>
public sealed class RunHud : RunnerBehaviour
{
    private const int ScoreDigits = 7;
    private const float LeastRecord = 50;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Yellow = new(1, 0.92f, 0.016f);

    private int shownCoins;
    /// <summary>
    /// Below any real score, so the first frame writes the label even at 0.
    /// </summary>
    private int shownScore = -1;
    private float cc;
    private bool changeScorecolor;

    public required Label coine { get; init; }

    public required Label distance { get; init; }

    public required Label potatoCount { get; init; }

    protected override void OnStart() => GetPotato();

    protected override void OnFrame()
    {
        if (State.getPotato)
        {
            GetPotato();
            potatoCount.Punch();
        }

        if (State.coin != shownCoins)
        {
            coine.Show(shownCoins = State.coin);
            coine.Punch();
        }

        if (Score.Rounded(State.Distance) != shownScore)
        {
            shownScore = Score.Rounded(State.Distance);
            distance.Text = Score.Text(State.Distance, ScoreDigits);
        }

        // Without a stored best, the run must still pass 50 before the score blinks.
        if (!changeScorecolor && State.Distance > LeastRecord && State.Distance > Saved.GetFloat(RunnerKeys.HighScore))
        {
            Blink();
        }
    }

    private void GetPotato()
    {
        potatoCount.Show(Saved.GetInt(RunnerKeys.Hearts));
        State.getPotato = false;
    }

    /// <summary>
    /// Runs over 2.5 seconds: red, white from 1, red from 1.5, white from 2, then yellow. The frame
    /// that sets yellow also sets changeScorecolor, which ends the calls.
    /// </summary>
    private void Blink()
    {
        cc += Time.Delta;
        changeScorecolor = cc > 2.5f;
        distance.Color = cc switch
        {
            < 1 or (> 1.5f and < 2) => Red,
            (> 1 and < 1.5f) or (> 2 and < 2.5f) => Color.White,
            > 2.5f => Yellow,

            // On a boundary itself the colour stays.
            _ => distance.Color,
        };
    }
}
