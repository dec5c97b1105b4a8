namespace Gambolia.Party;

/// <summary>A tile of the floor. Its entity's name tells whose wet paint is on it, if anyone's.</summary>
public sealed class ColorTile : Behaviour
{
    /// <summary>The name of a tile that is bare or banked.</summary>
    public const string FreeName = "colorBlock";

    private const float PrizeFlight = 0.45f;

    public required Sprite Look { get; init; }

    public required Art Wet { get; init; }

    public required Art Dry { get; init; }

    public required Sound PaintSound { get; init; }

    /// <summary>What flies from a banked tile to the runner, to show that it counted.</summary>
    public required Func<Entity> Prize { get; init; }

    public void Paint(string blockName, Color color)
    {
        if (Entity.Name != blockName)
        {
            Become(blockName, Wet, color);
            App.Audio.Play(PaintSound, 0.2f, App.EffectRandom.Float(0.8f, 1.3f));
        }
    }

    public void Bank(Color color, Vector3 banker)
    {
        Become(FreeName, Dry, color);
        var prize = Scene.Spawn(Prize(), Entity.Position);
        prize.Tween().MoveTo(banker, PrizeFlight, Ease.InQuad).Then(prize.Destroy);
    }

    private void Become(string name, Art art, Color color)
    {
        (Entity.Name, Look.Art, Look.Color) = (name, art, color);
        Look.Punch(-0.35f);
    }
}
