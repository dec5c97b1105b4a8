namespace Gambolia.Party;

/// <summary>A controller, on the main camera, that counts the bonus boxes in its field and owns their spawn points.</summary>
public interface IBoxKeeper
{
    /// <summary>A box was taken or has expired: lower its count and give back the spawn point whose name it carries.</summary>
    void BoxGone(string pointName, bool isRocketBox);
}
