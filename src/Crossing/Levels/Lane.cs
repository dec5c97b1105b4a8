namespace Gambolia.Crossing;

/// <summary>One line of traffic: where its middle lies, how fast it goes and which side it comes from.</summary>
public readonly record struct Lane(float Z, float Speed, bool FromRight)
{
    /// <summary>Three lanes of this width fit into a step and leave the waiting spots clear.</summary>
    public const float Width = 2.9f;
}
