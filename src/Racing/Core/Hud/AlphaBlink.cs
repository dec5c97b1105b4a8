namespace Gambolia.Racing;

/// <summary>An alpha that swings between two bounds by fixed steps a frame, on a scale of 0 to 255.</summary>
public sealed class AlphaBlink
{
    private const float MinAlphaValue = 50;
    private const float MaxAlphaValue = 200;

    private float alpha = MaxAlphaValue + 1;
    private bool reducing;

    /// <summary>Takes one step, and returns the colour at the new alpha.</summary>
    public Color Step(Color color, float fall, float rise)
    {
        reducing = reducing ? alpha > MinAlphaValue : alpha >= MaxAlphaValue;
        alpha += reducing ? -fall : rise;
        return color with { A = Maths.Saturate(alpha / 255) };
    }
}
