using Gambolia.Arena;

namespace Gambolia.Playtest;

/// <summary>Goes for the nearest piece that it may take, and banks when its tail is long, home is near or time is short.</summary>
public sealed class ArenaPilot : Autopilot
{
    private const int FullLoad = 30;
    private const int LastTripSeconds = 6;
    private const int FramesBetweenLooks = 3;

    /// <summary>With this many units of way for each carried piece, a visit home is worth it.</summary>
    private const float DetourPerPiece = 0.7f;

    /// <summary>A carried piece runs away, and its carrier may take it back: it counts as this much further off.</summary>
    private const float ChaseCost = 5;

    private readonly List<Collider3D> seen = [];
    private readonly List<Collider3D> touching = [];
    private ArenaRound round = null!;

    public override bool IsDecided => !round.gameStart;

    public override float PictureMoment => 7;

    protected override bool Suits(Scene scene) => scene.Find<ArenaRound>() is not null;

    protected override void OnBegin() => round = Scene.MainCamera.Need<ArenaRound>();

    protected override void Play()
    {
        // The bases appear in the round's first frame.
        if (Scene.Age > 0 && Game.Time.Frame % FramesBetweenLooks == 0)
        {
            Steer(KeyCross.Arrows, (Goal(round.Player) - round.Player.Entity.Position).XZ);
        }
    }

    private Vector3 Goal(Collector head)
    {
        var (position, home, load) = (head.Entity.Position, head.Chain.TeamBase.Entity, head.Chain.BodyParts.Count);
        var contact = (home.Need<Sphere3D>().Radius * home.Scale.X) + head.Entity.Need<Sphere3D>().Radius;
        var way = Vector3.Distance(position, home.Position) - contact;
        var isWorthIt = load >= FullLoad || (load > 2 && way < load * DetourPerPiece) || (load > 0 && round.timer <= LastTripSeconds);

        // Only entering the base banks, so a head that stands well inside it has to leave first.
        return isWorthIt && way > -0.3f ? home.Position : NearestPiece(head) ?? Vector3.Zero;
    }

    private Vector3? NearestPiece(Collector head)
    {
        // A piece that the head is touching already cannot be entered.
        var position = head.Entity.Position;
        Game.Physics3D.Overlap(position, head.Entity.Need<Sphere3D>().Radius, Layers.Of(ArenaTags.PieceLayer), touching);
        for (var reach = 8f; reach < 200; reach *= 2)
        {
            Game.Physics3D.Overlap(position, reach, Layers.Of(ArenaTags.PieceLayer), seen);
            var (best, least) = ((Vector3?)null, float.MaxValue);
            foreach (var collider in seen)
            {
                var piece = (TailPiece)collider.Entity;
                var cost = Vector3.Distance(piece.Position, position) + (piece.Carrier is null ? 0 : ChaseCost);
                if (cost < least && head.MayTake(piece) && !touching.Contains(collider))
                {
                    (best, least) = (piece.Position, cost);
                }
            }

            if (best is not null)
            {
                return best;
            }
        }

        return null;
    }
}
