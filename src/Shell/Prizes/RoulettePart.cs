namespace Gambolia.Shell;

/// <summary>The look of one sector of the prize wheel.</summary>
public sealed class RoulettePart : Behaviour
{
    /// <summary>A disc that is filled clockwise from the top.</summary>
    public required Picture Base { get; init; }

    /// <summary>What carries the texts and the icon, turning about the wheel's centre below <see cref="Base"/>.</summary>
    public required Entity Spoke { get; init; }

    public required Label message { get; init; }

    public required Label subText { get; init; }

    public required Picture icon { get; init; }

    public void Set(RewardData reward)
    {
        (Base.Fill, Base.LocalAngle, Base.Color) = (reward.probability, -reward.accumulationProb * 360, reward.baseColor);
        (icon.Art, message.Text, subText.Text) = (reward.icon, reward.text, reward.subText);
        icon.Color = message.Color = subText.Color = reward.textColor;
        Spoke.LocalAngle = -reward.probability * 180;
    }
}
