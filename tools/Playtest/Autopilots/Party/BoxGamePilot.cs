using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays the Box game: punches at a rich face, as late as a person's reflexes make it, and never gets dizzy.</summary>
public sealed class BoxGamePilot : PartyPilot<BoxGameController, Boxplayer>
{
    private const int Rich = 3;
    private const float Breather = 1.1f;

    private float? punchAt;
    private float lastPunch;

    protected override void PlayRound()
    {
        var now = Scene.Age;
        var punches = now >= punchAt;
        HoldButton(punches);
        if (punches)
        {
            (punchAt, lastPunch) = (null, now);
        }
        else if (!Round.PressButton && Round.BlockCount >= Rich && now - lastPunch > Breather)
        {
            punchAt ??= now + Game.EffectRandom.Float(0.15f, 0.3f);
        }
    }
}
