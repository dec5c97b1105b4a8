namespace Gambolia.Arena;

/// <summary>A label that gives a head its name and follows it over the screen.</summary>
public sealed class QuibTrackGameObject : ArenaBehaviour
{
    /// <summary>The label with this name shows the player's name; every other draws a bot's.</summary>
    public const string PlayerLabel = "OurPlayerName";

    public required QuibNamePosition TrackObject { get; init; }

    public required Vector2 Offset { get; init; }

    private Label Label => (Label)Entity;

    protected override void OnStart() =>
        TrackObject.name = Label.Text = Entity.Name == PlayerLabel ? Save.Name : Random.Pick(BotNames.OurListOfNames);

    protected override void OnLateFrame()
    {
        Label.Position2D = Scene.MainCamera.ToScreen(TrackObject.Entity.Position).XY + Offset;
        Label.Visible = TrackObject.Entity.IsLive;
    }
}
