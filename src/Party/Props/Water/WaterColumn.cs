namespace Gambolia.Party;

/// <summary>One spring of a water surface. Heights are local, and speeds are local units a frame.</summary>
public struct WaterColumn(float restHeight)
{
    private float lastHeight = restHeight;

    public float TargetHeight { get; } = restHeight;

    public float Height { get; set; } = restHeight;

    public float Speed { get; set; }

    /// <summary>Whether something has hit the column since it last threw a splash.</summary>
    public bool enableSplash { get; set; }

    /// <summary>Swings for one frame. True when the column has been hit, risen above the limit and just begun to fall.</summary>
    public bool Swing(float tension, float dampening, float splashLimit)
    {
        Speed += ((TargetHeight - Height) * tension) - (Speed * dampening);
        Height += Speed;
        var splashes = enableSplash && Height > TargetHeight + splashLimit && Height < lastHeight;
        enableSplash &= !splashes;
        lastHeight = Height;
        return splashes;
    }
}
