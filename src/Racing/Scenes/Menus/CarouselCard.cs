namespace Gambolia.Racing;

/// <summary>The name of the dog that the menu's carousel shows, and its price there.</summary>
internal sealed class CarouselCard : Behaviour
{
    public required Game_Manager_Main_Menu_New Menu { get; init; }

    public required Label Name { get; init; }

    public required Label English { get; init; }

    public required Label Price { get; init; }

    protected override void OnFrame()
    {
        var dog = Math.Clamp(Menu.CurrentActiveBike, 1, DogArt.Count);
        (Name.Text, English.Text) = (MenuWidgets.DogNames[dog - 1].Chinese, MenuWidgets.DogNames[dog - 1].English);
        if (dog <= RacerPrices.Carousel.Length)
        {
            Price.Show(RacerPrices.Carousel[dog - 1]);
        }
    }
}
