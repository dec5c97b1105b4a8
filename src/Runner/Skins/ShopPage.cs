namespace Gambolia.Runner;

/// <summary>The widgets of the skin shop. <paramref name="Number"/> tells which of the skins is on show.</summary>
public sealed record ShopPage(Entity buyBtn, Label price, Entity selectBtn, Label selectButtonText,
    Label English, Label Number, Entity[] rewardVideo);
