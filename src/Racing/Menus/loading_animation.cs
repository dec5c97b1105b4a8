namespace Gambolia.Racing;

/// <summary>Shows one frame of a loading animation at a time, moving on by one frame for each pass over them.</summary>
public sealed class loading_animation : Behaviour
{
    private const int Frames = 9;

    public required IReadOnlyList<Entity> loading_imgs { get; init; }

    public float delay_time { get; init; } = 0.01f;

    /// <summary>The frame shown, 0 to 8.</summary>
    public int i { get; private set; }

    protected override void OnEnable() => Run(Passes());

    protected override void OnDisable() => StopSequences();

    private IEnumerable<Wait> Passes()
    {
        while (true)
        {
            foreach (var image in loading_imgs)
            {
                if (i < loading_imgs.Count)
                {
                    image.Active = image == loading_imgs[i];
                }

                yield return Wait.Seconds(delay_time);
            }

            i = (i + 1) % Frames;
        }
    }
}
