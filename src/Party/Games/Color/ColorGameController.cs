/*
 * Adds the supply of boxes to the ranking round. Two timers run during play, and a box is placed
 * when its timer is due, its kind is below its limit and a point is free. Spawn takes a point and
 * the counters go up; BoxGone undoes both, so it must be called exactly once for each box that
 * disappears.
 */
namespace Gambolia.Party;

/// <summary>The Color game: a minute to paint tiles and bank them. It keeps the floor supplied with colour boxes and rocket boxes.</summary>
public sealed class ColorGameController() : RankingRound(length: 60), IBoxKeeper
{
    private const float FirstSpawnDelay = 2;
    private const float ColorPeriod = 4.3f;
    private const float RocketPeriod = 3.5f;
    private const int MostColorBoxes = 2;
    private const int MostRocketBoxes = 3;

    private float colorTimer;
    private float rocketTimer;

    public required FreePoints Points { get; init; }

    public required Func<Entity> ColorBox { get; init; }

    public required Func<Entity> RocketBox { get; init; }

    public required Sound SpawnSound { get; init; }

    public int ColorBoxCount { get; private set; }

    public int RocketBoxCount { get; private set; }

    public void BoxGone(string pointName, bool isRocketBox)
    {
        if (isRocketBox)
        {
            RocketBoxCount--;
        }
        else
        {
            ColorBoxCount--;
        }

        Points.AddPoint(pointName);
    }

    protected override void OnRoundStart() => After(FirstSpawnDelay, SpawnColorBox);

    protected override void OnPlayFrame()
    {
        colorTimer += Time.Delta;
        rocketTimer += Time.Delta;
        // A timer runs on while its kind is at the limit, so a box that goes after a long wait is
        // replaced at once. At most one box comes per frame, colour boxes first.
        if (colorTimer >= ColorPeriod && ColorBoxCount < MostColorBoxes)
        {
            // Reset even if no point turns out to be free; the next try then waits a full period.
            colorTimer = 0;
            SpawnColorBox();
        }
        else if (rocketTimer >= RocketPeriod && RocketBoxCount < MostRocketBoxes)
        {
            rocketTimer = 0;
            RocketBoxCount += Spawn(RocketBox);
        }
    }

    private void SpawnColorBox() => ColorBoxCount += Spawn(ColorBox);

    /// <summary>Returns the number of boxes placed: none if no point is free.</summary>
    private int Spawn(Func<Entity> box)
    {
        if (Points.Spawn(Scene, box) is null)
        {
            return 0;
        }

        App.Audio.Play(SpawnSound, 0.6f);
        return 1;
    }
}
