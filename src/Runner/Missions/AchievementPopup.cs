/*
 * Fills one text and one icon from an achievement's id, shows the entity with a sound, and
 * schedules it to be hidden after five seconds.
 */
namespace Gambolia.Runner;

/// <summary>Announces a reached mission or a gold pack for a few seconds.</summary>
public sealed class AchievementPopup : RunnerBehaviour
{
    private const float Seconds = 5;

    public required Picture infoImage { get; init; }

    public required Label infoText { get; init; }

    public void GetAchievement(int id)
    {
        var (text, tag) = Achievement.Of(id);
        infoText.Text = text;
        infoImage.Art = tag is null ? null : RunnerArt.Pickup(tag);
        // Only an id that matches nothing comes without a tag.
        infoImage.Visible = tag is not null;
        Entity.Active = true;
        PlaySound(SoundNames.Push);
        After(Seconds, () => Entity.Active = false);
    }
}
