namespace Gambolia.Party;

/// <summary>The pictures of the soccer match.</summary>
internal static class SoccerArt
{
    private static readonly ArtFolder Folder = new(typeof(SoccerArt), "Games/Soccer/Art");

    public static Art Ball => Folder["ball"];

    public static Art GoalIcon => Folder["goal-icon"];

    /// <summary>A goal from above, open to the left.</summary>
    public static Art Net(Color color) => Folder["net"].InColor(color);

    public static Art Headband(Color color) => Art.Centered(92, 92,
        Svg.Shape("M-36-16Q0-33 36-16L30-27Q0-43-30-27Z", color, Svg.Outline(3.5f)));

    public static Art Ring(Color color) => Art.Centered(136, 136,
        Svg.Circle(0, 0, 60, color.Faded(0.25f), $"""stroke="{color}" stroke-width="7" """));
}
