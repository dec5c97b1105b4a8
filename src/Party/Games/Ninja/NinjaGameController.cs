namespace Gambolia.Party;

/// <summary>The sword fight: the last ninja left wins, and all the while rocket boxes appear.</summary>
public sealed class NinjaGameController : EliminationRound, IBoxKeeper
{
    private const float BoxInterval = 3.5f;
    private const int MostBoxes = 3;

    private float RocketTimer;

    public required FreePoints Points { get; init; }

    public required Func<Entity> RocketBox { get; init; }

    /// <summary>The arena's own dangers, which are put away at the end so that they spare the winner.</summary>
    public required Entity Hazards { get; init; }

    public int RocketBoxCount { get; private set; }

    public void BoxGone(string pointName, bool isRocketBox)
    {
        RocketBoxCount = Math.Max(0, RocketBoxCount - 1);
        Points.AddPoint(pointName);
    }

    public override void MainMenuButton()
    {
        Time.Scale = 1;
        base.MainMenuButton();
    }

    protected override void OnStep() => RocketTimer += IsStart ? Time.Delta : 0;

    protected override void OnPlayFrame()
    {
        if (RocketTimer >= BoxInterval && RocketBoxCount < MostBoxes)
        {
            RocketTimer = 0;
            RocketBoxCount++;
            SpawnWaves();
        }
    }

    protected override void OnRoundEnd()
    {
        Time.Scale = 1;
        Hazards.Tween().FadeTo(0, 0.25f).Then(() => Hazards.Active = false);
    }

    private void SpawnWaves()
    {
        if (Points.Spawn(Scene, RocketBox) is not null)
        {
            App.Audio.Play(Sfx.Pop);
        }
    }
}
