namespace Gambolia.Party;

/// <summary>Keeps its widget over a person's character.</summary>
internal sealed class StartMarker : Behaviour
{
    public required PartyPlayer Player { get; init; }

    protected override void OnLateFrame()
    {
        if (Player.Exists())
        {
            Entity.Position2D = Scene.MainCamera.ToScreen(Player.Focus.Position).XY;
        }
        else
        {
            Entity.Active = false;
        }
    }
}
