namespace Gambolia.Racing;

/// <summary>Scrolls the texture of the model that it is on sideways: a billboard.</summary>
public sealed class SideAdvertiser : Behaviour
{
    public float scrollSpeed { get; init; } = 0.5f;

    protected override void OnFrame() => ((Model)Entity).TextureOffset = new Vector2(Time.Now * scrollSpeed % 1, 0);
}
