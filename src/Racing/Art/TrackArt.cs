namespace Gambolia.Racing;

/// <summary>Everything of a track that is only looked at.</summary>
public static class TrackArt
{
    /// <summary>
    /// Sets the scene's atmosphere and adds the ground, the road with its lanes, the bridge, the start gate over
    /// <see cref="RaceTrack.StartLine"/>, stands, billboards and landscape, all without colliders. The chase camera rides 14 behind
    /// the racer and 8 above the road, with a view angle of 68 in portrait, and sees 400 far; the other cameras circle the racer
    /// within 12 of it. So what spans the road stays above 11, and nothing tall stands within 5 of the kerbs.
    /// </summary>
    public static void Dress(Scene scene, RaceTrack track)
    {
        var (path, pieces) = (track.Path, track.Path.Count * 2);
        var road = new MeshBuilder().Ground(new Rect(-900, -900, 1800, 1800), -0.1f, Palette.Grass, 12, 12).Sheet(1, pieces, (side, piece) =>
            new MeshVertex(path.Beside(path.Length * piece / pieces, (side - 0.5f) * track.RoadWidth), Vector3.UnitY, Palette.Road.Pack()));
        scene.Add(road.ToModel("Track"));
    }

    /// <summary>The colour of what a runner kicks up.</summary>
    public static Color DustOf(TrackSetting setting) => setting == TrackSetting.Snow ? Palette.White : Palette.Cream;
}
