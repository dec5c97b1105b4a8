/*
 * Plays the host's side against each game's HostBridge and checks what its answers grant, store or
 * change. Open starts an app on an emptied store with a ScriptedHost, a bridge on the main camera
 * and a GrantTargets that notes its calls in a shared list. A test places an order through
 * CallVideo or CallComment, and Answer queues the host's callback and advances the frame that
 * delivers it. Effects joins balances and noted calls into one string, so an unexpected grant
 * shows as well as a missing one. In order_num1 and order_num2, 99 means that no order is pending.
 */
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class BridgeTests
{
    /// <summary>
    /// Ten fields of which the seventh is 1: the record after a granted rating, and the one that
    /// keeps the rating gate open.
    /// </summary>
    private const string Rated = "TheRecordNumber=0|0|0|0|0|0|1|0|0|0";

    private static readonly Type[] Bridges =
        [typeof(Service), typeof(Service_Animale), typeof(Service_Quib), typeof(Service_zuv), typeof(Service_paoku), typeof(Service_party)];

    /// <summary>Every video grant: what always happens, and what needs the target. All other orders grant nothing.</summary>
    private static readonly Dictionary<(Type Bridge, int Order), (string Always, string WithTarget)> VideoGrants = new()
    {
        [(typeof(Service), 4)] = ("", "gift"),
        [(typeof(Service), 5)] = ("", "spin"),
        [(typeof(Service), 21)] = ("TOTAL_CASH=5000", ""),
        [(typeof(Service), 22)] = ("", "racer"),
        [(typeof(Service), 24)] = ("", "health"),
        [(typeof(Service), 25)] = ("", "stamina"),
        [(typeof(Service_Animale), 1)] = ("Coin=500", ""),
        [(typeof(Service_Animale), 2)] = ("", "walker"),
        [(typeof(Service_Animale), 3)] = ("RewardCoins=150", "labels"),
        [(typeof(Service_Animale), 4)] = ("", "gift"),
        [(typeof(Service_Animale), 5)] = ("", "spin"),
        [(typeof(Service_Quib), 12)] = ("", "Coin=80"),
        [(typeof(Service_paoku), 6)] = ("", "runner"),
        [(typeof(Service_paoku), 7)] = ("", "plane"),
        [(typeof(Service_paoku), 8)] = ("", "flight"),
        [(typeof(Service_paoku), 10)] = ("wallet=500", "shows:500"),
        [(typeof(Service_party), 31)] = ("", "game"),
    };

    private readonly MemoryStore store = new();
    private readonly List<string> calls = [];
    private ScriptedHost host = null!;
    private App app = null!;

    public static TheoryData<Type> EveryBridge => [.. Bridges];

    /// <summary>
    /// Looked up each time because a reload or a change of scene puts a new bridge in place.
    /// </summary>
    private HostBridge Bridge => app.Scene.Bridge<HostBridge>();

    [Theory]
    [MemberData(nameof(EveryBridge))]
    public void A_watched_video_grants_its_order_once_and_skips_an_absent_target(Type bridge)
    {
        foreach (var present in new[] { true, false })
        {
            for (var order = 0; order <= 32; order++)
            {
                Open(bridge, targets: present);
                Bridge.CallVideo(order);
                Assert.Equal(new HostRequest("show_Inter_Video_Ad", order), host.Requests[^1]);

                Answer("GetVideoCallback", "True");
                // The first answer has used up the order, so this one must not pay again.
                Answer("GetVideoCallback", "true");

                // Order 13 of Service_Quib depends on the chosen skin and is tested on its own;
                // with none chosen it gets the empty default here.
                var (always, withTarget) = VideoGrants.GetValueOrDefault((bridge, order), ("", ""));
                // Service_Animale's order 3 should give "RewardCoins=150 labels" with targets and
                // "RewardCoins=150" without. Repeating the order in the tuple puts it in the
                // failure message.
                Assert.Equal((order, $"{always} {(present ? withTarget : "")}".Trim(), 99), (order, Effects(), Bridge.order_num1));
            }
        }
    }

    [Theory]
    [MemberData(nameof(EveryBridge))]
    public void A_refusal_or_text_that_does_not_parse_changes_nothing_and_leaves_the_orders_pending(Type bridge)
    {
        // Service_zuv has no row in the table, so FirstOrDefault yields a default key and its
        // order is 0.
        var order = VideoGrants.Keys.FirstOrDefault(grant => grant.Bridge == bridge).Order;
        Open(bridge);
        Bridge.CallVideo(order);
        Bridge.CallComment(1);
        // Writing out what is pending now leaves a later Save nothing of its own to store.
        // Assert.Same then compares references, so even a rewrite with equal values would fail.
        app.Preferences.Save();
        var before = store.Load();
        host.Requests.Clear();

        string[] callbacks = ["GetVideoCallback", "GetCmCallback", "GetEx_ID", "GetValueOfVideoCallback", "GetUIType", "Nonsense"];
        // None of these is "true" or a whole number in range: "99999999999" is too large for an
        // int, and "1,000" has a separator.
        foreach (var text in new[] { "false", "", "yes", "1.5", "1,000", "99999999999" })
        {
            foreach (var callback in callbacks)
            {
                Answer(callback, text);
            }
        }

        app.Preferences.Save();
        Assert.Same(before, store.Load());
        Assert.Equal(("", order, 1), (Effects(), Bridge.order_num1, Bridge.order_num2));
        Assert.Empty(host.Requests);
    }

    [Fact]
    public void Only_the_latest_order_counts_and_it_outlives_the_scene_but_not_for_another_bridge()
    {
        Open(typeof(Service));
        Bridge.CallVideo(4);
        Bridge.CallVideo(5);
        // Orders 4 and 5 exist for Service_Animale too, so this answer would bring a gift or a
        // spin if the pending order were not tied to the bridge that placed it.
        app.Scene.Add(new Entity().With(new Service_Animale().As(out var other)));
        other.Receive("GetVideoCallback", "true");
        Assert.Equal("", Effects());

        // The reload replaces the bridge, so the order must be held outside it. The result is the
        // spin of order 5, which had replaced order 4.
        app.Reload();
        app.Advance();
        Answer("GetVideoCallback", "true");
        Assert.Equal("spin", Effects());
    }

    [Theory]
    [InlineData("Store")]
    [InlineData("DogStore")]
    public void Cash_in_the_store_is_saved_at_once_and_hides_the_offer(string storeScene)
    {
        Open(typeof(Service), storeScene);
        Watch(21);
        // A fresh Preferences on the same store sees what has been written out, though the test
        // itself calls no Save.
        Assert.Equal(("TOTAL_CASH=5000 store", 5000), (Effects(), new Preferences(store).GetInt("TOTAL_CASH")));
    }

    /// <summary>
    /// Skin 1 is free and keeps its 0, skin 3 goes from 0 to 1 and the target is called, and an
    /// owned skin is left alone.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "")]
    [InlineData(3, 0, 1, "price")]
    [InlineData(3, 1, 1, "")]
    public void A_video_unlocks_the_chosen_skin_unless_it_is_free_or_owned(int skin, int before, int after, string asked)
    {
        Open(typeof(Service_Quib));
        app.Preferences.SetInt("CurrentChar", skin);
        app.Preferences.SetInt($"CurrentCharlock{skin}", before);
        Watch(13);
        Assert.Equal((after, asked), (app.Preferences.GetInt($"CurrentCharlock{skin}"), Effects()));
    }

    [Theory]
    [InlineData(typeof(Service), "Coin=5000", Rated + " lock", "RewardCoins")]
    [InlineData(typeof(Service_Animale), "Coin=5000", Rated, "Coin")]
    [InlineData(typeof(Service_Quib), "Coin=5000 " + Rated, Rated, "Coin")]
    [InlineData(typeof(Service_zuv), "Coin=5000", Rated, "Coin")]
    [InlineData(typeof(Service_paoku), Rated + " wallet=5000", Rated, "wallet")]
    [InlineData(typeof(Service_party), "Coin=5000", Rated, "Coin")]
    public void Ratings_and_exchange_codes_pay_each_game_in_its_own_way(Type bridge, string first, string second, string wallet)
    {
        // Orders 1 and 2 are ratings that pay. Order 3 grants nothing and is still used up, since
        // order_num2 returns to 99.
        foreach (var (order, expected) in new[] { (1, first), (2, second), (3, "") })
        {
            Open(bridge);
            Bridge.CallComment(order);
            Answer("GetCmCallback", "true");
            Assert.Equal((expected, 99), (Effects(), Bridge.order_num2));
            Assert.Equal(bridge == typeof(Service_Quib) ? "show_Cm_Dialog" : "get_Show_Cm_Button", host.Methods.Last());
        }

        // The app of order 3 is still open with nothing granted. 0, 11 and -3 lie outside 1 to 10
        // and pay nothing; the two ends of that range together pay 5500.
        Array.ForEach(["0", "11", "-3", "1", "10"], id => Answer("GetEx_ID", id));
        Assert.Equal($"{wallet}=5500", Effects());
    }

    /// <summary>
    /// A seventh field of 1 keeps the gate open once the switch arrives. One field that does not
    /// parse spoils the record, so the 1 in the last two rows is lost and the gate closes.
    /// </summary>
    [Theory]
    [InlineData("0|0|0|0|0|0|1|0|0|0", false)]
    [InlineData("5|7", true)]
    [InlineData("", true)]
    [InlineData("0|0|0|0|0|0|1|x", true)]
    [InlineData("99999999999|0|0|0|0|0|1|0|0|0", true)]
    public void The_rating_gate_follows_the_stored_record_and_a_damaged_one_counts_as_zeros(string record, bool closed)
    {
        Open(typeof(Service_Quib));
        app.Preferences.SetString("TheRecordNumber", record);
        app.Reload();
        app.Advance();
        Assert.False(app.GlobalValue_Quib.IsRatingGateClosed);

        Answer("GetValueOfCommentCallback", "1");

        Assert.Equal((closed, 10), (app.GlobalValue_Quib.IsRatingGateClosed, app.GlobalValue_Quib.TheRecordNumber.Length));
    }

    [Theory]
    [InlineData(typeof(Service), "get_Show_Video_Button get_Show_Cm_Button", 0, "1,2,3,4,5,")]
    [InlineData(typeof(Service_Animale), "get_Show_Video_Button get_Show_Cm_Button get_UI_Type", 1, "1,2,3,4,5,")]
    [InlineData(typeof(Service_Quib), "", 0, "1,2,3,,,")]
    [InlineData(typeof(Service_zuv), "get_Show_Video_Button get_Show_Cm_Button", 1, "1,2,3,4,5,")]
    [InlineData(typeof(Service_paoku), "get_Show_Video_Button get_Show_Cm_Button", 1, "1,2,,4,5,6")]
    [InlineData(typeof(Service_party), "get_Show_Video_Button get_Show_Cm_Button", 1, "1,2,3,4,5,")]
    public void A_new_bridge_asks_for_its_switches_and_stores_those_it_knows(Type bridge, string asked, float timeScale, string stored)
    {
        string[] callbacks =
        [
            "GetValueOfVideoCallback", "GetValueOfCommentCallback", "GetUIType",
            "GetPercentCallback", "GetShowAdsLevel", "GetValueOfHutuiCallback",
        ];
        string[] keys = ["videoAppear", "commentAppear", "uiTpyeAppear", "getNoTest_BL", "getShowAdsLevel", "hutuiAppear"];
        Open(bridge);
        host.Requests.Clear();
        // Scale 0 before the reload tells the bridges that set it to 1 when they start from
        // Service and Service_Quib, which leave it alone.
        app.Time.Scale = 0;
        app.Reload();
        app.Advance();
        Assert.Equal((asked, timeScale), (string.Join(' ', host.Methods), app.Time.Scale));

        // Each callback gets its own number, so a value stored under a wrong key shows. A key
        // without a value is described as empty text, which leaves the gaps in the expected list.
        foreach (var (index, callback) in callbacks.Index())
        {
            Answer(callback, $"{index + 1}");
        }

        Assert.Equal(stored, string.Join(',', keys.Select(app.Preferences.Describe)));
    }

    /// <summary>
    /// The same scene can differ by bridge: MainUI closes the game under Service_Animale and stays
    /// under Service_zuv and Service_party. In DogMenu the layout decides, with 2 leading to
    /// MainUI2 and 0 staying put.
    /// </summary>
    [Theory]
    [InlineData(typeof(Service), "DogMenu", 2, "MainUI2")]
    [InlineData(typeof(Service), "DogMenu", 0, "DogMenu")]
    [InlineData(typeof(Service), "MainUI2", 1, "closed")]
    [InlineData(typeof(Service), "Race", 1, "Race")]
    [InlineData(typeof(Service_Animale), "Game_animal", 1, "MainUI")]
    [InlineData(typeof(Service_Animale), "MainUI", 1, "closed")]
    [InlineData(typeof(Service_Animale), "MainUI2", 1, "MainUI2")]
    [InlineData(typeof(Service_Quib), "QuibMainMenu", 2, "MainUI2")]
    [InlineData(typeof(Service_zuv), "MainMenu", 1, "closed")]
    [InlineData(typeof(Service_zuv), "MainUI", 1, "MainUI")]
    [InlineData(typeof(Service_paoku), "menu_paoku", 2, "MainUI")]
    [InlineData(typeof(Service_paoku), "Paoku", 1, "Paoku")]
    [InlineData(typeof(Service_party), "menu", 2, "MainUI")]
    [InlineData(typeof(Service_party), "MainUI", 1, "MainUI")]
    public void The_back_action_leads_where_the_bridge_and_the_scene_say(Type bridge, string scene, int layout, string outcome)
    {
        Open(bridge, scene);
        app.GlobalValue.UITpyeAppear = layout;
        app.Seconds(0.5f);

        host.Back();
        app.Advance();

        Assert.Equal(outcome, host.Methods.Contains("gameExit") ? "closed" : app.Scene.Name);
    }

    [Theory]
    [InlineData(typeof(Service_Animale), "Game_animal", typeof(IScreenTransition))]
    [InlineData(typeof(Service_Quib), "QuibMainMenu", typeof(IArenaMusic))]
    [InlineData(typeof(Service_party), "menu", typeof(IPartyAds))]
    [InlineData(typeof(Service_party), "menu", typeof(IPartyOptions))]
    public void Leaving_a_game_destroys_what_it_kept_across_scenes(Type bridge, string scene, Type role)
    {
        Open(bridge, scene);
        // Persist carries the entity over the scene change, so it would outlive the game unless
        // the bridge destroys the instance registered for its role.
        app.Scene.Add(new Entity().With(new Keepsake().As(out var kept))).Persist();
        app.SetInstance(role, kept);

        host.Back();
        app.Advance();

        Assert.False(kept.Exists());
    }

    [Fact]
    public void Leaving_the_party_restores_the_settings_that_the_app_started_with()
    {
        object Settings() => (app.Screen.Orientation, app.Physics3D.Gravity, app.Physics2D.RaysSeeTriggers, app.Physics2D.RaysSeeEnclosing);
        Open(typeof(Service_party), "menu");
        var atStart = Settings();
        PhysicsProfile.ApplyParty(app);
        // Confirms that the profile took effect before the back action has to undo it.
        Assert.Equal((Orientation.Landscape, -Vector3.UnitY, false, false), Settings());

        host.Back();
        app.Advance();

        Assert.Equal(atStart, Settings());
    }

    /// <summary>Starts a new app on an emptied store.</summary>
    private void Open(Type bridge, string sceneName = "Test", bool targets = true)
    {
        // Each scene is built this way, so a bridge and its targets are there again after a reload
        // or a back action. The bridge sits on the main camera's entity because ScriptedHost
        // delivers answers to that one.
        void Build(Scene scene) => scene.Add(
            new Entity(Scene.MainCameraName).With((HostBridge)Activator.CreateInstance(bridge)!),
            new Entity { Active = targets }.With(new GrantTargets(calls)));

        calls.Clear();
        store.Save(new Dictionary<string, PreferenceValue>());
        host = new ScriptedHost();
        // The first scene is the one that gets loaded. Distinct drops the repeat when it is itself
        // MainUI or MainUI2.
        var scenes = new[] { sceneName, "MainUI", "MainUI2" }.Distinct().Select(name => new SceneDefinition(name, Build));
        app = Sandbox.Open(new AppSetup { Scenes = new SceneCatalog(scenes), Host = host, Store = store });
    }

    private void Answer(string callback, string argument)
    {
        host.Answer(callback, argument);
        app.Advance();
    }

    private void Watch(int order)
    {
        Bridge.CallVideo(order);
        Answer("GetVideoCallback", "true");
    }

    /// <summary>The balances and flags that exist, then what the targets were asked.</summary>
    private string Effects()
    {
        // Expected strings must follow this order, then the wallet, then the calls. A key that was
        // not stored is left out, not shown as 0.
        string[] keys = ["Coin", "RewardCoins", "TOTAL_CASH", "TheRecordNumber"];
        string[] wallet = app.ProtectedPrefs.HasKey("Coins_paoku") ? [$"wallet={app.ProtectedPrefs.GetInt("Coins_paoku")}"] : [];
        var stored = keys.Where(app.Preferences.Has).Select(key => $"{key}={app.Preferences.Describe(key)}");
        return string.Join(' ', [.. stored, .. wallet, .. calls]);
    }

    private sealed class Keepsake : Behaviour, IScreenTransition, IArenaMusic, IPartyAds, IPartyOptions;
}
