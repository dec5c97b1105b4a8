namespace Gambolia.Party;

/// <summary>Keeps its widget over a person's character.</summary>
internal sealed class StartMarker : Behaviour
{
    private const float Headroom = 330;

    public required PartyPlayer Player { get; init; }

    protected override void OnLateFrame()
    {
        if (!Player.Exists())
        {
            Entity.Active = false;
            return;
        }

        // Near the top of the screen, where the seats' score plates lie, the pin points up from below.
        Entity.Position2D = Scene.MainCamera.ToScreen(Player.Focus.Position).XY;
        Entity.Angle = Entity.Position.Y > App.Screen.Height - Headroom ? 180 : 0;
    }
}
