/*
 * Taps for a bot runner by casting rays in each step while the runner moves. Three rays look
 * ahead, two feel for floor and ceiling, and two slanting ones look for deadly things. The first
 * five can tap through JumpIf. A tap, a ledge seen low or a deadly thing on the slant sets isJump
 * through Lock, which holds back taps until a timer clears it. As the rays share that flag, their
 * order in OnStep decides which gets its way.
 */
namespace Gambolia.Party;

/// <summary>A bot runner's seven rays, which make it jump or keep it from jumping.</summary>
public sealed class RunnerProbes : Behaviour
{
    private const float JumpLock = 0.5f;
    private const float ShortLock = 0.15f;
    private const float SlantAngle = 30;
    private const string LeftLockLine = "hitLeftAngle.collider.CompareTag(Finish)";
    private const string RightLockLine = "hitRightAngle.collider.CompareTag(Finish)";

    private static readonly (float Min, float Max) ObstacleRange = (0.3f, 4);
    private static readonly (float Min, float Max) SawRange = (3.5f, 4.3f);
    private static readonly (float Min, float Max) LastMomentRange = (0.2f, 0.5f);
    private static readonly Layers LayerMask = Layers.Except(RunLayers.Tank);

    private readonly Action jumpOff;
    private bool isJump;
    private bool isGound;
    private bool isGound2;

    public RunnerProbes() => jumpOff = () => isJump = false;

    public required PlayerScript Runner { get; init; }

    public float SensorLenght { get; init; } = 1.5f;

    public Vector2 frontSensorPos { get; init; } = new(0.4f, -0.37f);

    public float FrontSideSensorPosition { get; init; } = 0.2f;

    protected override void OnStep()
    {
        if (!Runner.IsSMove)
        {
            return;
        }

        var (place, offset) = (Entity.Position2D, Vector2.UnitY * frontSensorPos.Y);
        // The offset is negative, so subtracting it raises the point: by default 0.4 right of the
        // runner's centre and 0.37 above it.
        var front = place - offset + (Vector2.UnitX * frontSensorPos.X);
        LookAhead(place, offset);
        FeelForFooting(front, -Vector2.UnitY, ref isGound, isGound2);
        FeelForFooting(front, Vector2.UnitY, ref isGound2, isGound);
        LookAslant(front, side: 1, float.PositiveInfinity);
        LookAslant(front, side: -1, SensorLenght);
    }

    private void LookAhead(Vector2 place, Vector2 offset)
    {
        if (Ahead(place) is { Collider.Tag: var tag } hit)
        {
            // A saw passes either test, so it counts sooner: at 3.4 a saw is sure to cause a tap,
            // while a crate there does so only if the draw from 0.3 to 4 reaches 3.4.
            JumpIf((IsWithin(hit, ObstacleRange) && tag != RunTags.Hazard) || (IsWithin(hit, SawRange) && tag == RunTags.Track1));
        }

        if (Ahead(place + offset) is { } low)
        {
            JumpIf(IsWithin(low, LastMomentRange));
            // Comes after the tap above, so a ledge that is close enough is still dodged;
            // otherwise it holds back the high ray and the footing rays.
            if (low.Collider.Tag == RunTags.Ground2 && !isJump)
            {
                Log.Debug(RightLockLine);
                Lock(ShortLock);
            }
        }

        JumpIf(Ahead(place - offset) is { } high && IsWithin(high, LastMomentRange));
    }

    private void FeelForFooting(Vector2 origin, Vector2 direction, ref bool found, bool foundOpposite)
    {
        if (App.Physics2D.Ray(origin, direction, layers: PartyLayers.Probed) is { } hit)
        {
            found = hit.Collider.Tag != RunTags.Ground3;
        }
        else if (!isJump)
        {
            found = false;
            // Taps only if the other side had no footing either. Over a gap, solid ceiling
            // prevents the tap, but a grating leaves its flag false and lets it through.
            JumpIf(!foundOpposite);
        }
    }

    private void LookAslant(Vector2 front, int side, float length)
    {
        var origin = front + (Vector2.UnitY * side * FrontSideSensorPosition);
        if (App.Physics2D.Ray(origin, Maths.Direction(side * SlantAngle), length, LayerMask)?.Collider.Tag == RunTags.Finish)
        {
            Log.Debug(side > 0 ? LeftLockLine : RightLockLine);
            Lock(JumpLock);
        }
    }

    private RayHit2D? Ahead(Vector2 origin) => App.Physics2D.Ray(origin, Vector2.UnitX, layers: LayerMask);

    /// <summary>
    /// Draws a new limit at each call, so bots react at varying distances: below Min is a sure yes,
    /// above Max a sure no.
    /// </summary>
    private bool IsWithin(RayHit2D hit, (float Min, float Max) range) => hit.Distance <= Random.Float(range.Min, range.Max);

    private void JumpIf(bool wanted)
    {
        if (wanted && !isJump)
        {
            Lock(JumpLock);
            Runner.PlayerButton();
        }
    }

    private void Lock(float seconds)
    {
        isJump = true;
        After(seconds, jumpOff);
    }
}
