using System.Globalization;

namespace Gambolia.Shell;

/// <summary>A game's link to the host, on its "Main Camera": it sends requests, and turns the answers into switches and rewards.</summary>
public abstract partial class HostBridge : Behaviour, IHostReceiver
{
    public const int NoOrder = 99;

    private const int RatingCoins = 5000;
    private const int CoinsPerExchangeId = 500;
    private const int LastExchangeId = 10;

    /// <summary>The pending video order. Like the other two it is kept for each kind of bridge, across scenes.</summary>
    public int order_num1 => Orders.Video;

    /// <summary>The pending rating order.</summary>
    public int order_num2 => Orders.Rating;

    /// <summary>The argument of the last vibration request.</summary>
    public int order_num3 => Orders.Vibration;

    /// <summary>The last coin total that this bridge wrote.</summary>
    public int _Coin { get; private protected set; }

    private protected virtual RemoteFlags Flags => App.GlobalValue;

    /// <summary>Whether a rating given for coins opens the rating gate as well.</summary>
    private protected virtual bool EveryRatingUnlocks => false;

    private PendingOrders Orders => field ??= App.Shared<OrderBook>().Of(GetType());

    public void Receive(string callback, string argument)
    {
        var understood = callback switch
        {
            HostCallback.Video => WhenTrue(argument, VideoWatched),
            HostCallback.Rating => WhenTrue(argument, RatingGiven),
            HostCallback.Exchange => WithNumber(argument, CodeAccepted),
            HostCallback.Back => Do(GameExit),
            HostCallback.OpenInfo => Do(OpenInfo),
            _ => SwitchWriter(callback) is { } write && WithNumber(argument, write),
        };
        if (!understood)
        {
            Log.Warning($"{GetType().Name} ignored the host's answer {callback}(\"{argument}\").");
        }
    }

    /// <summary>The back action. It acts only in a game's top menu and on the main screen.</summary>
    public abstract void GameExit();

    public void OpenInfo() => Scene.Find("Canvas")?.Find("Information")?.Active = true;

    protected override void OnCreate()
    {
        Flags.LoadRecord();
        CallVideoAppeared();
        CallCommentAppeared();
    }

    /// <summary>Pays for a watched video. An unknown order, or one whose target is not in the scene, pays nothing.</summary>
    private protected virtual void GrantVideo(int order)
    {
    }

    private protected virtual void GrantRating(int order)
    {
        if (order == RatingOrder.Coins)
        {
            Credit(RatingCoins);
        }

        if (order == RatingOrder.Unlock || (order == RatingOrder.Coins && EveryRatingUnlocks))
        {
            Flags.RecordRating();
        }
    }

    /// <summary>Pays into the wallet that this game's rating and exchange codes fill.</summary>
    private protected virtual void Credit(int coins) => _Coin = Preferences.AddInt(SharedKeys.Coin, coins);

    private protected virtual void CreditExchange(int coins) => Credit(coins);

    /// <summary>What stores the switch that a callback carries; null for a callback that this bridge does not have.</summary>
    private protected virtual Action<int>? SwitchWriter(string callback) => callback switch
    {
        HostCallback.VideoSwitch => value => Flags.VideoAppear = value,
        HostCallback.RatingSwitch => value => Flags.CommentAppear = value,
        HostCallback.Layout => value => App.GlobalValue.UITpyeAppear = value,
        HostCallback.Percent => value => Flags.GetNoTest_BL = value,
        HostCallback.AdLevel => value => Flags.GetShowAdsLevel = value,
        _ => null,
    };

    /// <summary>The two orders of the scenes that have a gift button and a wheel.</summary>
    private protected void GrantGiftOrSpin(int order)
    {
        if (order == VideoOrder.DailyGift)
        {
            App.Instance<IDailyGift>()?.GrantVideoGift();
        }
        else if (order == VideoOrder.WheelSpin)
        {
            App.Instance<IPrizeWheel>()?.StartSpinRoulette();
        }
    }

    /// <summary>The usual back action: leave from the game's menu, and close the app from the first main screen.</summary>
    private protected void ExitFrom(string menu, Action leave)
    {
        if (Scene.Name == menu)
        {
            leave();
        }
        else if (Scene.Name == SceneNames.MainUI)
        {
            Quit();
        }
    }

    /// <summary>Closes the app, unless its screen has only just opened: a second press of the back key that left a game would.</summary>
    private protected void Quit()
    {
        if (Scene.Age >= ExitGuard.Seconds)
        {
            Send(HostMethod.Exit);
        }
    }

    private static bool Do(Action action)
    {
        action();
        return true;
    }

    private static bool WhenTrue(string argument, Action action) => bool.TryParse(argument, out var yes) && (!yes || Do(action));

    private static bool WithNumber(string argument, Action<int> action) =>
        int.TryParse(argument, CultureInfo.InvariantCulture, out var number) && Do(() => action(number));

    // An order is cleared before it is granted, so that a grant that fails half-way cannot be paid twice.
    private void VideoWatched()
    {
        (var order, Orders.Video) = (Orders.Video, NoOrder);
        GrantVideo(order);
    }

    private void RatingGiven()
    {
        (var order, Orders.Rating) = (Orders.Rating, NoOrder);
        GrantRating(order);
        CallCommentAppeared();
    }

    private void CodeAccepted(int id)
    {
        if (id is >= 1 and <= LastExchangeId)
        {
            CreditExchange(CoinsPerExchangeId * id);
        }
    }

    private sealed class PendingOrders
    {
        public int Video { get; set; } = NoOrder;

        public int Rating { get; set; } = NoOrder;

        public int Vibration { get; set; } = NoOrder;
    }

    private sealed class OrderBook
    {
        private readonly Dictionary<Type, PendingOrders> byBridge = [];

        public PendingOrders Of(Type bridge) => byBridge.GetValueOrDefault(bridge) ?? (byBridge[bridge] = new PendingOrders());
    }
}
