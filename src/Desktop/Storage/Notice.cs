/*
 * Pairs a Chinese and an English text for each message; FileStore logs the English one and queues
 * the pair in Notices for the window to show.
 */
namespace Gambolia.Desktop;

/// <summary>Something the player must be told about their files.</summary>
public sealed record Notice(string Chinese, string English)
{
    public static readonly Notice ProgressRestored =
        new("存档已损坏或丢失，已从备份恢复", "Your save was damaged or missing. The backup was used.");

    public static readonly Notice ProgressLost =
        new("存档已损坏且无法恢复，原文件已保留", "Your save is damaged and has no usable backup. It was set aside.");

    public static readonly Notice InstallationRestored =
        new("安装信息已损坏或丢失，已从备份恢复", "installation.json was damaged or missing. The backup was used.");

    /// <summary>
    /// Also told when installation.json and its backup are simply absent but progress has entries;
    /// a first start with neither stays silent.
    /// </summary>
    public static readonly Notice InstallationLost =
        new("安装信息已丢失，跑酷进度将重新开始", "installation.json is lost, so the runner's progress starts anew.");

    public static readonly Notice InstallationForeign =
        new("安装信息来自另一份游戏，跑酷进度将重新开始", "installation.json is from another copy, so the runner's progress starts anew.");

    /// <summary>
    /// Told once per run of failures: Flush raises it again only after a write has succeeded.
    /// </summary>
    public static readonly Notice SaveFailed =
        new("无法保存进度，将继续尝试", "Your progress could not be saved. The game will keep trying.");

    /// <summary>Both languages, a line each.</summary>
    public override string ToString() => $"{Chinese}\n{English}";
}
