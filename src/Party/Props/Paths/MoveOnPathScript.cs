namespace Gambolia.Party;

/// <summary>A path follower that waits to be set going.</summary>
public sealed class MoveOnPathScript : MoveOnPath
{
    public bool IsMove { get; set; }

    protected override void OnFrame()
    {
        if (IsMove)
        {
            base.OnFrame();
        }
    }
}
