namespace Gambolia.Arena;

/// <summary>A badge that points to the player's base while that is out of sight.</summary>
public sealed class HomePointer : ArenaBehaviour
{
    private const float FadeRate = 6;

    /// <summary>How far from the middle of the screen the badge keeps.</summary>
    public required Vector2 Reach { get; init; }

    /// <summary>Points right at rest.</summary>
    public required Entity Needle { get; init; }

    protected override void OnLateFrame()
    {
        var middle = App.Screen.Center;
        var way = Scene.MainCamera.ToScreen(Round.Player.Chain.TeamBase.Entity.Position).XY - middle;
        var wanted = Round.gameStart && Overshoot(way, middle) > 1;
        Entity.Opacity = Maths.Approach(Entity.Opacity, wanted ? 1 : 0, FadeRate * Time.Delta);
        Entity.Position2D = middle + (way / Math.Max(1, Overshoot(way, Reach)));
        Needle.LocalAngle = way.Angle;
    }

    /// <summary>How many times an offset is as long as fits into a box with these half sizes.</summary>
    private static float Overshoot(Vector2 offset, Vector2 half) => Math.Max(Math.Abs(offset.X) / half.X, Math.Abs(offset.Y) / half.Y);
}
