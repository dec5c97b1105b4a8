namespace Gambolia.Racing;

/// <summary>The paths of a dog's joints, from the entity that plays its clips.</summary>
internal static class DogJoints
{
    public const string Body = $"{DogArt.Lift}/Trunk";
    public const string Neck = $"{Body}/Neck";
    public const string Head = $"{Neck}/Head";
    public const string Jaw = $"{Head}/Jaw";
    public const string Tail = $"{Body}/Tail";
    public const string Shin = "Shin";

    public static string EarName(float side) => side < 0 ? "LeftEar" : "RightEar";

    public static string LegName(float side, bool front) => (side < 0 ? "Left" : "Right") + (front ? "Foreleg" : "Hindleg");
}
