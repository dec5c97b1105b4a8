/*
 * Lets the player browse skins, buy the chosen one and start a round with it. The chosen number
 * lives in Save, so the preview, the lock label and the check before a round all read the same
 * state, and Choose must store it before it refreshes them. A skin can be previewed without being
 * owned, but StartRound refuses it.
 */
namespace Gambolia.Arena;

/// <summary>The menu's controller: choosing and buying a skin, the player's name, and starting a round.</summary>
public sealed class ArenaMenu : QuibGlobal
{
    public const int SkinPrice = 100;

    public required Label nameText { get; init; }

    /// <summary>Offers a video for the chosen skin.</summary>
    public required Entity GetAward { get; init; }

    public required Label CoinShowText { get; init; }

    /// <summary>The price of the chosen skin; hidden when it is owned.</summary>
    public required Label LockText { get; init; }

    public required Entity FirstStart { get; init; }

    public required Entity Arrow { get; init; }

    /// <summary>The preview.</summary>
    public required SpriteChanger playermainmenu { get; init; }

    private static int OurCharacterNumber => Skins.All.Count;

    public void startgame() => StartRound(ArenaScenes.Solo);

    public void startgameTeam() => StartRound(ArenaScenes.Team);

    /// <summary>
    /// Skin numbers count from 1, so with 8 skins the step after 8 is 1, and LeftButtonMinus goes
    /// from 1 back to 8.
    /// </summary>
    public void RightButtonPlus() => Choose(Save.SkinNumber < OurCharacterNumber ? Save.SkinNumber + 1 : 1);

    public void LeftButtonMinus() => Choose(Save.SkinNumber > 1 ? Save.SkinNumber - 1 : OurCharacterNumber);

    public void UnLockSkin()
    {
        // Returns before any coins are taken, so pressing again on an owned skin costs nothing.
        if (Save.OwnsSkin)
        {
            return;
        }

        // A balance of exactly 100 is enough and leaves 0.
        if (Save.Coins < SkinPrice)
        {
            Refuse("金币不足");
            return;
        }

        CoinShowText.Show(_Coin = Save.AddCoins(-SkinPrice));
        Save.UnlockSkin();
        HideLockText();
    }

    public void WatchVideo() => Bridge.CallVideo(VideoOrder.ArenaSkin);

    public void GetInput(string name) => Save.Name = name;

    public void GetInputName()
    {
        nameText.Text = Save.Name = Random.Pick(Nicknames.All);
        nameText.Punch(0.15f);
    }

    /// <summary>The chosen skin has just been unlocked, by coins or by a video.</summary>
    public override void HideLockText()
    {
        LockText.Active = false;
        playermainmenu.Celebrate();
    }

    protected override void OnStart()
    {
        GetAward.Active = OffersVideos;
        ShowLock();
        CoinShowText.Show(_Coin = Save.Coins);
        FirstStart.Active = Arrow.Active = Save.IsFirstGame;
        GetInput(nameText.Text = Save.Name);
    }

    private void Choose(int skin)
    {
        Save.SkinNumber = skin;
        playermainmenu.CharChanged();
        ShowLock();
    }

    private void ShowLock()
    {
        LockText.Show(SkinPrice);
        LockText.Active = !Save.OwnsSkin;
    }

    private void StartRound(string scene)
    {
        if (Save.OwnsSkin)
        {
            App.Load(scene);
        }
        else
        {
            Refuse("该皮肤未解锁");
        }
    }

    /// <summary>
    /// Besides the sound and the toast, a refusal requests the skin's video at once when videos are
    /// offered, without a further press.
    /// </summary>
    private void Refuse(string reason)
    {
        App.Audio.Play(Sfx.Denied);
        Bridge.CallShowToast(reason);
        if (OffersVideos)
        {
            WatchVideo();
        }
    }
}
