/*
 * Drives the menu from saved values: button handlers change what is stored, then the matching Show
 * method redraws from the store, so the screen and the save agree. OnCreate sets up the missions
 * and draws the switch and the upgrades once. Play starts a coroutine that loads the run behind a
 * progress bar.
 */
using System.Globalization;

namespace Gambolia.Runner;

/// <summary>The runner's menu: its pages, the sound switch, upgrades and hearts, and the ways into a run and out of the game.</summary>
public sealed class Menu : RunnerBehaviour
{
    public const int HeartPrice = 1500;

    public required Entity mainPanel { get; init; }

    public required Entity quitPanel { get; init; }

    public required Entity achivementPanel { get; init; }

    public required Entity storeWindow { get; init; }

    public required Entity characterStore { get; init; }

    /// <summary>Shows while the sound is on.</summary>
    public required Entity uMuteBtn { get; init; }

    /// <summary>Shows while the sound is off.</summary>
    public required Entity muteBtn { get; init; }

    public required IReadOnlyList<UpgradeRow> Upgrades { get; init; }

    /// <summary>The loading screen.</summary>
    public required Entity backgroundBar { get; init; }

    public required Picture lineBar { get; init; }

    public required Label progressText { get; init; }

    public required Entity playButton { get; init; }

    /// <summary>Shows one of the five pages, and hides the others.</summary>
    public void Open(Entity page)
    {
        foreach (var panel in (ReadOnlySpan<Entity>)[mainPanel, quitPanel, achivementPanel, storeWindow, characterStore])
        {
            // A page outside these five, or null, would leave all of them hidden.
            panel.Active = panel == page;
        }
    }

    public void uMute() => SwitchSound(on: true);

    public void Mute() => SwitchSound(on: false);

    public void MagnetUp() => Buy(Upgrade.Magnet);

    public void ShousUp() => Buy(Upgrade.DoubleJump);

    public void KoverUp() => Buy(Upgrade.Flight);

    public void DoubleUp() => Buy(Upgrade.DoubleCoin);

    public void LifesBuy()
    {
        // The heart is added only once TryPay has reported success.
        if (TryPay(HeartPrice))
        {
            Saved.AddInt(RunnerKeys.Hearts, 1);
        }
    }

    public void Play() => Run(LoadRun());

    public void Quit() => App.Host.Call(new HostRequest(HostMethod.Exit));

    public void BackMainMenu() => App.Load(SceneNames.MainUI);

    protected override void OnCreate()
    {
        Scene.ReadsBackKey = true;

        // Here rather than with the list itself, which a new player need not open before the first run.
        MissionsList.SetUp(Saved);
        ShowSoundSwitch();
        ShowUpgrades();
    }

    protected override void OnFrame()
    {
        // True on each frame while the key is held; opening the same page again changes nothing.
        if (Input.BackHeld)
        {
            Open(quitPanel);
        }
    }

    private void Buy(Upgrade upgrade)
    {
        // At the top level NextPrice is null, so TryPay is not reached and no coins go. From level
        // 2 the price is 5000 and level 3 is stored.
        if (upgrade.NextPrice(Saved) is { } price && TryPay(price))
        {
            Saved.SetInt(upgrade.Key, upgrade.Level(Saved) + 1);
            // First throws if no row shows this upgrade, so Upgrades needs one for each that can
            // be bought.
            Upgrades.First(row => row.Upgrade == upgrade).Bar.Add(Effects.Sparkle().Scaled(180));
        }

        ShowUpgrades();
    }

    private void SwitchSound(bool on)
    {
        // Despite the key's name, 1 means that the sound is on. It is stored first because
        // ApplySetting reads it back.
        Saved.SetInt(RunnerKeys.Mute, on ? 1 : 0);
        App.Instance<AudiosManager>()?.ApplySetting();
        ShowSoundSwitch();
    }

    private void ShowSoundSwitch()
    {
        // Defaults to 1, as ApplySetting does, so a new player starts with the sound on.
        uMuteBtn.Active = Saved.GetInt(RunnerKeys.Mute, 1) != 0;
        muteBtn.Active = !uMuteBtn.Active;
    }

    private void ShowUpgrades()
    {
        foreach (var row in Upgrades)
        {
            var (upgrade, next) = (row.Upgrade, row.Upgrade.NextPrice(Saved));
            // The cast avoids integer division, which would give 0 below the top level. Level 3 of
            // 5 fills 0.6.
            row.Bar.Fill = (float)upgrade.Level(Saved) / Upgrade.TopLevel;
            row.Price.Text = next?.ToString(CultureInfo.InvariantCulture) ?? "满级！";
            row.Seconds.Text = string.Create(CultureInfo.InvariantCulture, $"{upgrade.Lasts(Saved):0.#} s");
            row.ShowTopLevel(next is null);
        }
    }

    private IEnumerable<Wait> LoadRun()
    {
        (backgroundBar.Active, playButton.Active) = (true, false);
        // The play button is hidden by now, so it cannot start a second load.
        var load = App.LoadWithProgress(SceneNames.RunnerRun);
        while (true)
        {
            // Drawn before the check, so the bar reaches 100% before the coroutine ends.
            progressText.Text = $"加载中 {MathF.Round(load.Progress * 100)}%";
            lineBar.Fill = load.Progress;
            if (load.Progress >= 1)
            {
                Log.Debug("加载完成");
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
