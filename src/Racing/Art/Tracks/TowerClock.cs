/*
 * Builds a clock from a merged face and three separate hands, which hang on a child entity
 * together with the Dial that is set to 10:08. Face, hour marks and hands lie at growing distances
 * towards −z, so that none is hidden in another.
 */
using Dial = Gambolia.Racing.Props.Clock;

namespace Gambolia.Racing;

/// <summary>A working clock of radius 1 that faces −z.</summary>
internal static class TowerClock
{
    public static Entity Create() => new MeshBuilder()
        .Rod(new(0, 0, 0.2f), new(0, 0, -0.2f), 1.15f, 1.15f, Palette.Blue, sides: 16)
        .Dot(new(0, 0, -0.22f), new(0.98f), Palette.White, sides: 16)
        .Repeat(12, (mesh, hour) => mesh.Dot((Maths.Direction(hour * 30) * 0.82f).XY0 with { Z = -0.24f }, new(0.06f), Palette.Ink, sides: 4))
        .ToModel("Clock")

        // The hands turn about +z, which is clockwise only from that side.
        .With(new Entity("Hands").At(0, 0, -0.28f).Turned(0, 180, 0).With(
            new Dial { hour = 10, minutes = 8 },
            Hand(Dial.HourHand, 0.5f, 0.13f, Palette.Ink),
            Hand(Dial.MinuteHand, 0.75f, 0.09f, Palette.Ink),
            Hand(Dial.SecondHand, 0.8f, 0.04f, Palette.Red)));

    /// <summary>
    /// The box is raised by half its length, so the hand's origin is its lower end and it turns
    /// about the clock's centre.
    /// </summary>
    private static Model Hand(string name, float length, float width, Color color) =>
        new MeshBuilder().Box(new(0, length / 2, 0), new(width, length, 0.06f), color).ToModel(name);
}
