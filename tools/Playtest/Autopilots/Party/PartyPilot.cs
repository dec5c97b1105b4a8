using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays a party round. A subclass plays one person; the first pilot brings another of its kind for each further person.</summary>
public abstract class PartyPilot<TRound, TPlayer> : Autopilot
    where TRound : RoundController
    where TPlayer : PartyPlayer
{
    private readonly List<PartyPilot<TRound, TPlayer>> others = [];
    private PartyPilot<TRound, TPlayer>? lead;
    private int seat = Seat.Red;

    public override bool IsDecided => Round.IsGameOver;

    protected TRound Round { get; private set; } = null!;

    /// <summary>The character that this pilot plays.</summary>
    protected TPlayer Me { get; private set; } = null!;

    private KeyCross Keys => KeyCross.Seats[seat][0];

    // The first pilot holds everybody's keys, because it is the one that is told to let go.
    private PartyPilot<TRound, TPlayer> Hands => lead ?? this;

    /// <summary>Called before each frame of play, while <see cref="Me"/> is in the field.</summary>
    protected abstract void PlayRound();

    /// <summary>Called before each frame of play once <see cref="Me"/> has left the field. A game in which the seat plays on overrides it.</summary>
    protected virtual void PlayWhileOut() => Steer(Vector2.Zero);

    /// <summary>Deflects the seat's stick, or releases it for zero.</summary>
    protected void Steer(Vector2 direction) => Hands.Steer(Keys, direction);

    /// <summary>Holds or releases the seat's button. For a tap, hold it in one frame and release it in a later one.</summary>
    protected void HoldButton(bool down) => Hands.Hold(Keys.Up, down);

    protected override bool Suits(Scene scene) => scene.Find<TRound>() is not null;

    protected override void OnBegin()
    {
        Round = Scene.Find<TRound>()!;
        Me = (TPlayer)(Round.ActivePlayers.FirstOrDefault(player => player.Seat.Index == seat)
            ?? throw new StepFailedException($"Nobody plays in seat {seat} of \"{Scene.Name}\": {Game.Match.PlayerNumers} people are stored."));
        others.Clear();
        foreach (var person in Round.Frame.Seats.Where(other => lead is null && !other.IsBot && other.Index != seat))
        {
            var pilot = (PartyPilot<TRound, TPlayer>)Activator.CreateInstance(GetType())!;
            (pilot.lead, pilot.seat) = (this, person.Index);
            pilot.Begin(Game);
            others.Add(pilot);
        }
    }

    protected sealed override void Play()
    {
        if (Round.IsStart && Me is { IsDestroyed: false, Entity.IsLive: true })
        {
            PlayRound();
        }
        else if (Round.IsStart)
        {
            PlayWhileOut();
        }
        else
        {
            Steer(Vector2.Zero);
        }

        others.ForEach(static pilot => pilot.Advance());
    }
}
