/*
 * Derives a walker's appearance from its Mover in each late frame and never writes back to it. The
 * state picks the clip and the heading; then the same state is compared with the copy kept from
 * the frame before, and a difference sets off a sound and an effect.
 */
namespace Gambolia.Crossing;

/// <summary>Shows what a walker is doing: picks its clip, turns its figure, and answers each change with a sound and an effect.</summary>
public sealed class WalkerLooks : Behaviour
{
    private const float TurnSpeed = 1100;
    private const float EffectScale = 3;

    private (bool Moving, bool Frozen, bool Crossed) was;

    public required Mover Mover { get; init; }

    public required ClipPlayer Figure { get; init; }

    /// <summary>The stars that circle a frozen walker's head.</summary>
    public required Entity Stars { get; init; }

    public required Sound Voice { get; init; }

    protected override void OnLateFrame()
    {
        // The first match wins, so being frozen outranks moving, and moving outranks having
        // crossed. A walker hit in mid-hop therefore tumbles instead of hopping on.
        var clip = Mover switch
        {
            { NoNewPosition: true } => Mover.move ? AnimalClips.Tumble : AnimalClips.Dizzy,
            { move: true } => AnimalClips.Hop,
            { Crossed: true } => Mover.IsAmbling ? AnimalClips.Waddle : AnimalClips.Cheer,
            _ => App.Instance<DemoChar>()?.Next == Mover ? AnimalClips.Ready : AnimalClips.Idle,
        };
        Figure.Play(clip.Name, fade: 0.06f);
        Stars.Active = Mover.NoNewPosition;

        // Whoever has nothing to do turns round, so that the player sees faces rather than backs.
        var facesAhead = clip == AnimalClips.Hop || clip == AnimalClips.Waddle || clip == AnimalClips.Ready;
        // Only the figure turns. The entity keeps its rotation, which is the heading to return to;
        // with the camera at -18 degrees, an idle figure faces 162.
        var heading = facesAhead ? Entity.Rotation : Turn.Y(Scene.MainCamera.Euler.Y + 180);
        Figure.Entity.Rotation = Turn.Approach(Figure.Entity.Rotation, heading, TurnSpeed * Time.Delta);

        AnswerChanges();
        // Must come after AnswerChanges, which would otherwise find no difference.
        was = (Mover.move, Mover.NoNewPosition, Mover.Crossed);
    }

    /// <summary>
    /// Gives at most one answer a frame, the weightiest first: a walker that lands and has crossed
    /// in the same frame gets the coin sound but no landing puff.
    /// </summary>
    private void AnswerChanges()
    {
        if (Mover.NoNewPosition && !was.Frozen)
        {
            Answer(Sfx.Hit, Effects.Hit().Scaled(2 * EffectScale), height: 2);
            App.Audio.Play(Sfx.Horn, 0.7f);
            Scene.MainCamera.Shake(0.7f);
        }
        else if (was.Frozen && !Mover.NoNewPosition)
        {
            Answer(Sfx.PowerUp, Effects.Sparkle(Palette.Pink).Scaled(EffectScale), height: 2);
        }
        else if (Mover.Crossed && !was.Crossed)
        {
            Answer(Sfx.Coin, Effects.Sparkle().Scaled(EffectScale), height: 2);
        }
        else if (Mover.move != was.Moving)
        {
            Answer(Mover.move ? Voice : Sfx.Land, Effects.Puff().Scaled(EffectScale * 0.7f), height: 0.4f);
        }
    }

    private void Answer(Sound sound, Entity effect, float height)
    {
        App.Audio.Play(sound, 0.45f);
        Scene.Spawn(effect, Entity.Position + new Vector3(0, height, 0));
    }
}
