namespace Gambolia.Racing;

/// <summary>Switches between a scene's groups of hurdles.</summary>
internal static class HurdleGroups
{
    /// <summary>Activates the group at an index, if there is one, and deactivates the others.</summary>
    public static void ShowOnly(IReadOnlyList<Entity> groups, int index)
    {
        for (var i = 0; i < groups.Count; i++)
        {
            groups[i].Active = i == index;
        }
    }
}
