namespace Gambolia.Runner;

/// <summary>
/// Dresses the character in the selected skin and, in the menu, runs the shop where skins are tried on, bought and selected.
/// </summary>
public sealed class ShopMenu : RunnerBehaviour
{
    private int numb;
    private bool isMenu;

    /// <summary>The figure to dress.</summary>
    public required Entity PlayerMesh { get; init; }

    /// <summary>Null in the run, where there is only the dressing to do.</summary>
    public ShopPage? Page { get; init; }

    private bool noMenu => Page is null;

    private Skin OnShow => Skin.All[numb];

    public void lRow() => Browse(numb - 1);

    public void rRow() => Browse(numb + 1);

    public void BuyButton()
    {
        if (Saved.GetInt(OnShow.Key) != 1 && TryPay(OnShow.Price))
        {
            Saved.SetInt(OnShow.Key, 1);
            Celebrate();
        }

        Browse(numb);
    }

    public void SelectButton()
    {
        Saved.SetInt(RunnerKeys.Player, OnShow.Number);
        Celebrate();
        Browse(numb);
    }

    public void isMenuOn()
    {
        isMenu = true;
        Browse(numb);
    }

    public void isMenuOff()
    {
        isMenu = false;
        Check();
    }

    public void RewardVideo() => Scene.Bridge<Service_paoku>().CallVideo(VideoOrder.RunnerCoins);

    protected override void OnCreate()
    {
        if (!Saved.HasKey(RunnerKeys.Player))
        {
            foreach (var skin in Skin.All)
            {
                Saved.Ensure(skin.Key, skin.Price == 0 ? 1 : 0);
            }

            Saved.SetInt(RunnerKeys.Player, 1);
        }

        Check();
    }

    protected override void OnFrame()
    {
        if (Page is null)
        {
            return;
        }

        App.GlobalValue.ShowWithVideos(Page.rewardVideo);

        // The back key closes the page, and the skin being tried on comes off with it: left on, the menu's runner would go on
        // wearing a skin that was never chosen, and perhaps never bought.
        if (isMenu && Input.BackHeld)
        {
            isMenuOff();
        }
    }

    private void Check()
    {
        var skin = Skin.Selected(Saved);
        Dress(skin, noMenu ? skin.Pieces : skin.Pieces | skin.InMenu);
    }

    private void Dress(Skin skin, Pieces pieces) =>
        Hero.Dress(PlayerMesh, skin.Number, Mission.Sword.IsReached(Saved) ? pieces | Pieces.sword : pieces);

    private void Browse(int index)
    {
        numb = Math.Clamp(index, 0, Skin.All.Count - 1);
        if (Page is not { } page)
        {
            return;
        }

        Dress(OnShow, OnShow.Pieces);
        PlayerMesh.Punch(0.08f);
        var (owned, selected) = (Saved.GetInt(OnShow.Key) == 1, Skin.Selected(Saved) == OnShow);
        (page.buyBtn.Active, page.selectBtn.Active) = (!owned, owned);
        page.price.Text = OnShow.PriceText;
        (page.selectButtonText.Text, page.English.Text) = selected ? ("已选择", "Selected") : ("选 择", "Select");
        page.Number.Text = $"{OnShow.Number} / {Skin.All.Count}";
    }

    private void Celebrate()
    {
        Scene.Spawn(Effects.Confetti(40).Scaled(0.3f), PlayerMesh.Position);
        PlayerMesh.Above<AnimationManager>()?.animationState = AnimationState.Idle2;
    }
}
