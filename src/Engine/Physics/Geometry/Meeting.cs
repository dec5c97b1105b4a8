namespace Gambolia.Engine;

/// <summary>Where one shape meets another. The normal points towards the first.</summary>
/// <param name="Distance">For a cast, how far it went; otherwise the gap, negative when they overlap.</param>
internal readonly record struct Meeting(Vector3 Point, Vector3 Normal, float Distance = 0);
