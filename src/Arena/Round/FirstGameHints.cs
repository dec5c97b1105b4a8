namespace Gambolia.Arena;

/// <summary>Leads a newcomer through moving, taking a piece and banking it, and then never appears again.</summary>
public sealed class FirstGameHints : ArenaBehaviour
{
    /// <summary>The stick's picture, which waits for the first touch.</summary>
    public required Entity Fjoy { get; init; }

    /// <summary>Shows how to move. It removes itself at the first touch.</summary>
    public required Entity ObjHand { get; init; }

    public required Entity ObjText1 { get; init; }

    /// <summary>Says to collect pieces.</summary>
    public required Entity Image1 { get; init; }

    /// <summary>Says to bring them home.</summary>
    public required Entity Image2 { get; init; }

    public void Touched()
    {
        (Fjoy.Active, ObjText1.Active) = (true, false);

        // A piece may have fallen on the head before it moved.
        Image1.Active = !Image2.Active;
    }

    public void PieceTaken()
    {
        if (Save.IsFirstGame)
        {
            (Image1.Active, Image2.Active) = (false, true);
        }
    }

    public void Banked()
    {
        (Image1.Active, Image2.Active) = (false, false);
        Save.EndFirstGame();
    }

    protected override void OnCreate()
    {
        if (Save.IsFirstGame)
        {
            (Fjoy.Active, ObjHand.Active, ObjText1.Active) = (false, true, true);
        }
    }
}
