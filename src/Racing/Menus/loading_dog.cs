namespace Gambolia.Racing;

/// <summary>A loading animation that shows its pictures one after another, over and over.</summary>
public sealed class loading_dog : Behaviour
{
    private const float FirstStep = 0.2f;

    public Picture? dog_img { get; init; }

    public required IReadOnlyList<Art> dogs_sprite { get; init; }

    /// <summary>The picture shown next.</summary>
    public int img_no { get; private set; }

    public int total_sprites { get; private set; }

    /// <summary>Seconds each picture is shown.</summary>
    public float animate_speed { get; init; } = 0.2f;

    protected override void OnStart()
    {
        total_sprites = dogs_sprite.Count;
        Every(animate_speed, Update_sprite, first: FirstStep);
    }

    private void Update_sprite()
    {
        dog_img?.Art = dogs_sprite[img_no];
        img_no = (img_no + 1) % total_sprites;
    }
}
