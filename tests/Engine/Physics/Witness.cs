/*
 * Turns contact callbacks into lines of text in a list handed in from outside, so that several
 * witnesses can share one list and the order between entities is kept. Stage.Heard relies on the
 * wording built in Note.
 */
namespace Gambolia.Tests.Physics;

/// <summary>Writes down the contacts that its entity is told of.</summary>
internal sealed class Witness(List<string> events) : Behaviour
{
    public Action<Collider>? Entered { get; set; }

    /// <summary>
    /// Set by hits only; later touching leaves it as it was at first contact.
    /// </summary>
    public Contact LastHit { get; private set; }

    protected internal override void OnEnter(Collider other)
    {
        Note("enter", other);
        // Runs after the note, so events caused by the handler come later in the list.
        Entered?.Invoke(other);
    }

    protected internal override void OnInside(Collider other) => Note("stay in", other);

    protected internal override void OnLeave(Collider other) => Note("leave", other);

    protected internal override void OnHit(Contact contact)
    {
        LastHit = contact;
        Note("hit", contact.Other);
    }

    protected internal override void OnTouching(Contact contact) => Note("stay on", contact.Other);

    protected internal override void OnSeparate(Collider other) => Note("part", other);

    private void Note(string what, Collider other) => events.Add($"{Entity.Name} {what} {other.Name}");
}
