namespace Gambolia.Racing;

/// <summary>One race scene, as a row of <see cref="RaceLevels"/>.</summary>
public sealed record RaceLevel(string Scene, Caption Name, RaceMode Mode, RaceTrack Track)
{
    /// <summary>The row of the finish counter's table, which must agree with <see cref="Racers"/> and <see cref="Laps"/>; 0 for none.</summary>
    public int Number { get; init; }

    /// <summary>Whether the finish counter counts this race's finishers: a story or a knockout level.</summary>
    public bool CountsFinishers => Number > 0;

    /// <summary>The player included.</summary>
    public required int Racers { get; init; }

    public required int Laps { get; init; }

    /// <summary>The speed of the fastest opponent. The first dog runs at 50, and at 53 when it pushes.</summary>
    public required float Pace { get; init; }

    /// <summary>The part of the stamina that drains in a second, before any push.</summary>
    public required float Drain { get; init; }

    /// <summary>Which of the four level placers lays the packs. The endless race has its own.</summary>
    public int Placer { get; init; } = 1;

    /// <summary>The obstacles, in the notation of <see cref="ObstacleTemplates.Course"/>.</summary>
    public required string Course { get; init; }

    public Caption Objective => Mode switch
    {
        RaceMode.Story => new($"跑完 {Laps} 圈，夺得第一", $"Finish {Laps} laps in first place"),
        RaceMode.Knockout => new("每圈最后一名被淘汰", "The last dog of each lap is out"),
        RaceMode.Endless => new("跑得越远越好", "Run as far as you can"),
        _ => new("学会所有动作", "Learn every move"),
    };
}
