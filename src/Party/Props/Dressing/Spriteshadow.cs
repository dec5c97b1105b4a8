namespace Gambolia.Party;

/// <summary>Gives its sprite a shadow of the picture it starts with, which falls the same way however the sprite turns.</summary>
public sealed class Spriteshadow : Behaviour
{
    private static readonly Color Shade = Color.Black.Faded(70 / 255f);

    private Sprite shadow = null!;

    public Vector2 offset { get; init; } = new(-0.01f, -0.01f);

    protected override void OnStart()
    {
        var caster = Entity.Need<Sprite>();
        shadow = caster.Add(new Sprite(caster.Art, caster.Order - 1) { Name = "shadow", Color = Shade, Pivot = caster.Pivot });
        shadow.Mirrored = caster.Mirrored;
    }

    protected override void OnLateFrame() => shadow.Position = (Entity.Position2D + offset).XY0;
}
