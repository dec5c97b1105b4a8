namespace Gambolia.Racing;

/// <summary>Destroys another entity when its own is deactivated.</summary>
public sealed class Destroy_disable : Behaviour
{
    public required Entity root_ { get; init; }

    protected override void OnDisable()
    {
        if (root_.Exists())
        {
            root_.Destroy();
        }
    }
}
