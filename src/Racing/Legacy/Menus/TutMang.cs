/*
 * Timers set in OnCreate drive the whole show: with three pictures they appear at 0, 4 and 8
 * seconds, and the race loads at 12.
 */
namespace Gambolia.Racing.Legacy;

/// <summary>A slideshow of three pictures, four seconds each, that then loads the first race.</summary>
public sealed class TutMang : Behaviour
{
    private const float Each = 4;

    public required IReadOnlyList<Entity> Pictures { get; init; }

    public required LoadingOverlay LoadingObjects { get; init; }

    protected override void OnCreate()
    {
        for (var i = 0; i < Pictures.Count; i++)
        {
            // Each callback needs its own copy, since all would otherwise see the loop's final i
            // and show nothing.
            var shown = i;
            After(i * Each, () => ShowOnly(shown));
        }

        ShowOnly(-1);
        After(Pictures.Count * Each, () => LoadingObjects.Load(LegacySceneNames.Race(1)));
    }

    private void ShowOnly(int shown)
    {
        for (var i = 0; i < Pictures.Count; i++)
        {
            Pictures[i].Active = i == shown;
        }
    }
}
