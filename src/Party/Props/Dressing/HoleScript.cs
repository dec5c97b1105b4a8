namespace Gambolia.Party;

/// <summary>Lets a mark on the ground fade, very slowly.</summary>
public sealed class HoleScript : Behaviour
{
    private const float FadePerFrame = 0.001f;

    private Sprite sprite = null!;

    public Color NewColor { get; init; } = Color.Clear;

    protected override void OnStart() => sprite = Entity.Need<Sprite>();

    protected override void OnFrame() => sprite.Color = Color.Blend(sprite.Color, NewColor, FadePerFrame);
}
