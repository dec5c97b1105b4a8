namespace Gambolia.Arena;

/// <summary>The rules of every head, the player's and the bots': it takes free pieces, steals rivals' and banks at its base.</summary>
public abstract class Collector : ArenaBehaviour
{
    private const float BankingSeconds = 0.5f;

    public required HeadBehaviour Face { get; init; }

    public TailChain Chain => field ??= Entity.Parent!.Need<TailChain>();

    /// <summary>The head's side, which counts only in a team round.</summary>
    public Side Side => Chain.TeamBase.type;

    /// <summary>Set during a banking, when the head touches nothing.</summary>
    public bool preventadding { get; private set; }

    /// <summary>Whether touching a piece would take it: it is free, or a rival's.</summary>
    public bool MayTake(TailPiece piece) =>
        piece.Carrier is not { } carrier || (carrier != Chain && !(Round.IsTeam && carrier.Head.Side == Side));

    protected override void OnEnter(Collider other)
    {
        if (preventadding)
        {
            return;
        }

        if (other.Entity is TailPiece piece && MayTake(piece))
        {
            Take(piece);
        }
        else if (other.Entity == Chain.TeamBase.Entity)
        {
            OnHome();
            if (Chain.BodyParts.Count > 0)
            {
                Run(Bank());
            }
        }
    }

    /// <summary>Puts on a skin and makes its base on the spot. In a team round, the bots named after the side share both.</summary>
    protected void FoundBase(Skin skin, Side side)
    {
        var home = Scene.Spawn(Props.Base(skin, side, isMarked: Round.IsTeam || side == Side.Alliance), Entity.Position).Need<SpaceType>();
        Join(skin, home);
        if (!Round.IsTeam)
        {
            home.Entity.MoveUnder(Chain.Entity);
            return;
        }

        var mates = Scene.AllTagged(ArenaTags.Ai).Where(root => root.Name.Contains(HeadNames.Of(side), StringComparison.Ordinal));
        foreach (var mate in mates.Select(root => root.Need<TailChain>().Head).Where(mate => mate != this))
        {
            mate.Join(skin, home);
        }
    }

    /// <summary>The head has taken a piece.</summary>
    protected virtual void OnTaken(bool stolen)
    {
    }

    /// <summary>A rival has taken a piece out of this head's chain.</summary>
    protected virtual void OnRobbed(TailPiece piece)
    {
    }

    /// <summary>The head has touched its base, with or without pieces.</summary>
    protected virtual void OnHome()
    {
    }

    /// <summary>The pieces have set off for the base.</summary>
    protected virtual void OnBanking(int pieces)
    {
    }

    /// <summary>The pieces have arrived and been counted.</summary>
    protected virtual void OnBanked(int pieces)
    {
    }

    private void Join(Skin skin, SpaceType home)
    {
        Face.Wear(skin);
        Chain.TeamBase = home;
    }

    private void Take(TailPiece piece)
    {
        var victim = piece.Carrier?.Head;
        victim?.OnRobbed(piece);
        if (victim is null)
        {
            Face.Smile();
        }

        Scene.Spawn(Props.CollectEffect(Face.Skin.Color), piece.Position);
        Chain.AddBodyPart(piece);
        (piece.Sprite.Art, piece.Sprite.Color) = (Face.Skin.Tail, Color.White);
        piece.Sprite.Order = DrawOrder.Carried(Chain.BodyParts.Count);
        OnTaken(stolen: victim is not null);
    }

    private IEnumerable<Wait> Bank()
    {
        preventadding = true;
        var (home, load) = (Chain.TeamBase, Chain.Unload());
        foreach (var piece in load)
        {
            piece.FlyTo(home.Entity.Position);
        }

        OnBanking(load.Length);
        yield return Wait.RealSeconds(BankingSeconds);

        Array.ForEach(load, static piece => piece.Destroy());
        Face.MyTailSaved += load.Length;
        Round.Credit(Side, load.Length);
        preventadding = false;
        home.Grow(load.Length);
        Scene.Spawn(Props.BankEffect(Face.Skin.Color), home.Entity.Position);
        OnBanked(load.Length);
    }
}
