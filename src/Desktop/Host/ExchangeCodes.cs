namespace Gambolia.Desktop;

/// <summary>The host's exchange codes. Which are spent is kept with the progress, so a code and its coins are saved together.</summary>
internal sealed class ExchangeCodes(IReadOnlyDictionary<string, int> ids, Preferences progress)
{
    /// <summary>In letters as the code field counts them, in host.json as in the field.</summary>
    public const int LongestCode = 24;

    /// <summary>
    /// The form in which codes are compared: blanks around it and letter case do not count, and neither does which of the
    /// equal ways of writing an accented letter was typed.
    /// </summary>
    public static string Normalize(string code) => ComposedForm.Of(code.Trim()).ToUpperInvariant();

    /// <summary>The code's id, or null when there is no such code.</summary>
    public int? IdOf(string code) =>
        ids.Where(entry => Normalize(entry.Key) == Normalize(code)).Select(entry => (int?)entry.Value).FirstOrDefault();

    public bool IsSpent(string code) => progress.Has(KeyOf(code));

    public void Spend(string code) => progress.SetInt(KeyOf(code), 1);

    private static string KeyOf(string code) => $"host.spentCode.{Normalize(code)}";
}
