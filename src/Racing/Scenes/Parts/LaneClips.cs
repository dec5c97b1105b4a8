namespace Gambolia.Racing;

/// <summary>The four moves between neighbouring lanes, for a lane object that is built in the centre lane.</summary>
public static class LaneClips
{
    private const float Seconds = 0.42f;

    /// <param name="lean">The degrees by which the racer turns towards the new lane on the way.</param>
    public static ClipPlayer For(float laneSpacing, float lean = 16) => new(
        from side in new[] { Lanes.Left, Lanes.Right }
        from move in new (int From, int To)[] { (Lanes.Center, side), (side, Lanes.Center) }
        select new Clip(LaneChangerCS.ClipName(move.From, move.To), Seconds)
            .Move("", t => new Vector3(float.Lerp(move.From, move.To, Ease.OutQuad.At(t)) * laneSpacing, 0, 0))
            .Turn("", t => new Vector3(0, lean, -lean / 2) * ((move.To - move.From) * Maths.Wave(t / 2))));
}
