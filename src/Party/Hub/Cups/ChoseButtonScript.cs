namespace Gambolia.Party;

/// <summary>A game's button on a <see cref="ChosenCup"/>'s panel. Each press fills the next round.</summary>
public sealed class ChoseButtonScript : Behaviour
{
    public required ChosenCup Owner { get; init; }

    /// <summary>The game's scene, or its maps, from which each press draws one.</summary>
    public required IReadOnlyList<string> Scenes { get; init; }

    /// <summary>Shows the round that the latest press filled.</summary>
    public required Label Mytext { get; init; }

    /// <summary>The disc that <see cref="Mytext"/> stands on.</summary>
    public required Entity Badge { get; init; }

    public void MyButton()
    {
        if (!Owner.IsFull)
        {
            Owner.Add(Random.Pick(Scenes));
            Mytext.Show(Owner.GameCount);
            Badge.Active = true;
            Badge.Punch();
        }
    }

    protected override void OnStep()
    {
        if (Owner.GameCount == 0)
        {
            Badge.Active = false;
        }
    }
}
