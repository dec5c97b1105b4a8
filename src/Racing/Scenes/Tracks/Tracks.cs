/*
 * Defines each track as a sketch of corners, which TrackShape.Lay rounds, scales to the given
 * length and cuts into evenly spaced waypoints. Lay then adds the bridge, and AtNight marks the
 * dark tracks. The first and last corners have x 0, ahead of and behind the origin, so that the
 * road runs straight along z through the start. The corners set the proportions alone; the size
 * comes from the length.
 */
namespace Gambolia.Racing;

/// <summary>The ten tracks of the dog races. Packs are offset along the world's x axis, so the long stretches run along z.</summary>
public static class Tracks
{
    /// <summary>
    /// Bridges and obstacle courses count in these waypoints, so another number would shift them
    /// all along the road. Waypoint 100 lies one step short of the origin, where the loop closes.
    /// </summary>
    public const int Waypoints = 101;

    /// <summary>
    /// The steps are 1150 / 101, about 11.4 long. Halfway round, at 50.5, the road is in the middle
    /// of the far straight, so the bridge from 51 to 55 lies on level ground without a bend.
    /// </summary>
    public static readonly RaceTrack Paddock = Lay(TrackSetting.Meadow, 1150, bridge: 51, (0, 210), (150, 210), (150, -210), (0, -210));

    public static readonly RaceTrack CloverPark = Lay(TrackSetting.Meadow, 1300, bridge: 57,
        (0, 250), (190, 250), (190, 90), (140, -10), (140, -250), (0, -250));

    public static readonly RaceTrack ShellBay = Lay(TrackSetting.Beach, 1300, bridge: 50,
        (0, 220), (-130, 280), (-210, 170), (-210, -100), (-130, -280), (0, -220));

    public static readonly RaceTrack MapleWoods = Lay(TrackSetting.Autumn, 1250, bridge: 56,
        (0, 130), (-50, 220), (-50, 340), (110, 340), (150, 180), (150, -190), (0, -190));

    public static readonly RaceTrack FrostValley = Lay(TrackSetting.Snow, 1200, bridge: 50,
        (0, 230), (-190, 230), (-190, 110), (-130, 40), (-130, -110), (-180, -190), (-150, -290), (0, -290));

    public static readonly RaceTrack RedRock = Lay(TrackSetting.Canyon, 1200, bridge: 55,
        (0, 250), (140, 250), (140, 90), (240, 10), (240, -230), (100, -270), (0, -170));

    public static readonly RaceTrack Lagoon = AtNight(Lay(TrackSetting.Beach, 1250, bridge: 54,
        (0, 280), (130, 280), (200, 80), (200, -150), (120, -240), (0, -200)));

    public static readonly RaceTrack DustDevil = AtNight(Lay(TrackSetting.Canyon, 1250, bridge: 55,
        (0, 120), (60, 210), (40, 330), (-130, 330), (-130, -210), (0, -210)));

    public static readonly RaceTrack Glacier = AtNight(Lay(TrackSetting.Snow, 1250, bridge: 52,
        (0, 200), (110, 270), (220, 200), (150, 40), (150, -130), (190, -280), (0, -280)));

    /// <summary>
    /// The longest track has steps of about 16.8, against 12.9 on CloverPark, so obstacles with the
    /// same waypoint numbers stand further apart here.
    /// </summary>
    public static readonly RaceTrack HarvestRoad = Lay(TrackSetting.Autumn, 1700, bridge: 53,
        (0, 330), (-160, 330), (-210, 150), (-150, 20), (-150, -200), (-190, -380), (-50, -380), (0, -230));

    private const int BridgeLegs = 5;

    /// <summary>
    /// Copies the record with the night flag set; the path, the setting and the bridge stay those
    /// of the track passed in.
    /// </summary>
    private static RaceTrack AtNight(RaceTrack track) => track with { IsNight = true };

    /// <summary>
    /// The range includes both ends: a bridge given as 57 covers waypoints 57 to 61, hence the - 1.
    /// </summary>
    private static RaceTrack Lay(TrackSetting setting, float length, int bridge, params (float X, float Z)[] corners) =>
        new(TrackShape.Lay(length, Waypoints, corners), setting) { Bridge = new WaypointRange(bridge, bridge + BridgeLegs - 1) };
}
