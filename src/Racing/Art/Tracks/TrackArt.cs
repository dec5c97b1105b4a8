namespace Gambolia.Racing;

/// <summary>Everything of a track that is only looked at.</summary>
public static class TrackArt
{
    /// <summary>The road is furnished with one thing to each slot of this length.</summary>
    private const float SlotLength = 44;

    /// <summary>
    /// Sets the scene's atmosphere and adds the ground, the road with its lanes, the bridge, the start gate over
    /// <see cref="RaceTrack.StartLine"/>, stands, billboards and landscape, all without colliders. The chase camera rides 14 behind
    /// the racer and 9 above the road, with a view angle of 68 in portrait, and sees 400 far; the other cameras circle the racer
    /// within 12 of it. So what spans the road stays above 11, and nothing tall stands within 5 of the kerbs.
    /// </summary>
    public static void Dress(Scene scene, RaceTrack track)
    {
        var site = new TrackSite(track);
        Light(scene.Atmosphere, site.Land, track.IsNight);
        new Roadway(site).Lay();
        site.StartGate();
        site.Stand(RaceTrack.StartLine - 22, 1);
        site.Stand(RaceTrack.StartLine + 26, -1);
        site.Stand(RaceTrack.StartLine + 40, 1);
        if (track.Bridge != WaypointRange.Nowhere)
        {
            site.Bridge();
        }

        for (var slot = 2; (slot + 1.2f) * SlotLength < track.Path.Length; slot++)
        {
            Furnish(site, slot);
        }

        for (var lamp = 1; track.IsNight && lamp < site.Lamps; lamp++)
        {
            site.Lamp(track.Path.Length * lamp / site.Lamps, (lamp % 2 * 2) - 1);
        }

        site.Watcher(track.Path.Length / 3);
        site.FillWithPlants();
        scene.Add(site.ToEntity(), Skyline.Create(site.Land, scene.Atmosphere, track.IsNight));
    }

    /// <summary>The colour of what a runner kicks up.</summary>
    public static Color DustOf(TrackSetting setting) => setting == TrackSetting.Snow ? Palette.White : Palette.Cream;

    private static void Light(Atmosphere air, Landscape land, bool night)
    {
        (air.FogStart, air.FogEnd, air.FogStrength) = (70, Skyline.Radius, 0.66f);
        (air.SkyTop, air.Horizon) = night ? (Color.Hex(0x141450), Color.Hex(0x5A4FA8)) : (land.SkyTop, land.Horizon);

        // A lap faces every way, so most of the light is ambient and nothing is ever seen against it.
        (air.AmbientBelow, air.AmbientAbove) = night
            ? (new(0.66f, 0.6f, 0.78f), new(0.7f, 0.72f, 0.92f))
            : (new Color(0.86f, 0.76f, 0.72f), new Color(0.78f, 0.8f, 0.94f));
        (air.Sun, air.TowardsSun) = (new(0.29f, 0.26f, 0.1f), new Vector3(0.45f, 0.76f, -0.47f));
    }

    /// <summary>Gives a slot its turn of the things that line a track. Those at one side go outside a bend, where the camera looks.</summary>
    private static void Furnish(TrackSite site, int slot)
    {
        var distance = slot * SlotLength;
        if (site.IsOnBridge(distance - (SlotLength / 2)) || site.IsOnBridge(distance + (SlotLength / 2)))
        {
            return;
        }

        var turn = site.Track.TurnAt(site.Path.WaypointAt(distance));
        var inBend = Math.Abs(turn) > 2;
        var side = inBend ? -Math.Sign(turn) : (slot / 3 % 2 * 2) - 1;
        switch (slot % 6)
        {
            case 0 or 3:
                site.Garland(distance);
                break;
            case 1:
                site.Stand(distance, side);
                break;
            case 4:
                site.Sight(distance, side, slot / 6);
                break;
            case 2 when slot % 12 == 2:
                site.BalloonArch(distance);
                break;
            default:
                site.Billboard(distance, side, arrows: inBend);
                break;
        }
    }
}
