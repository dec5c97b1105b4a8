using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Gambolia.Shell;

/// <summary>
/// Values kept under hashed names and encrypted, against casual editing. A missing, foreign or damaged entry reads as the default.
/// Reading or rewriting an unchanged value allocates nothing, so it may be done every frame.
/// </summary>
public sealed class ProtectedPrefs
{
    private const int LongestNumber = 32;

    private readonly Preferences preferences;
    private readonly Installation installation;
    private readonly DES cipher = DES.Create();
    private readonly Dictionary<string, Entry> entries = [];
    private readonly Log? log;

    public ProtectedPrefs(Preferences preferences, Log? log = null)
    {
        (this.preferences, this.log) = (preferences, log);
        installation = preferences.Installation;
        cipher.Key = installation.Key;
    }

    public bool HasKey(string key) => preferences.Has(EntryOf(key).Name);

    public string GetString(string key, string defaultValue = "") => Read(key) ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>A value that is not a finite number is damaged, and reads as the default: a best of NaN could never be beaten.</summary>
    public float GetFloat(string key, float defaultValue = 0)
    {
        if (!float.TryParse(Read(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            return defaultValue;
        }

        if (float.IsFinite(value))
        {
            return value;
        }

        var entry = EntryOf(key);
        if (!entry.IsReported)
        {
            entry.IsReported = true;
            log?.Warning($"The protected value \"{key}\" is {value.ToString(CultureInfo.InvariantCulture)}, not a finite number, so it reads as {defaultValue.ToString(CultureInfo.InvariantCulture)}.");
        }

        return defaultValue;
    }

    public void SetString(string key, string value) => Write(key, value);

    public void SetInt(string key, int value) => WriteNumber(key, value, format: "");

    public void SetFloat(string key, float value) => WriteNumber(key, value, StoredNumber.FloatFormat);

    /// <summary>Adds to an integer (missing = 0) and returns the total, which stops at the ends of the range.</summary>
    public int AddInt(string key, int amount)
    {
        var total = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, total);
        return total;
    }

    private void WriteNumber<T>(string key, T value, string format)
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[LongestNumber];
        value.TryFormat(text, out var length, format, CultureInfo.InvariantCulture);
        Write(key, text[..length]);
    }

    private void Write(string key, ReadOnlySpan<char> text)
    {
        if (Read(key) is { } current && text.SequenceEqual(current))
        {
            return;
        }

        var entry = EntryOf(key);
        entry.Plain = text.ToString();
        entry.Stored = Convert.ToBase64String(cipher.EncryptCbc(Encoding.Unicode.GetBytes(entry.Plain), installation.Iv));
        preferences.SetString(entry.Name, entry.Stored);
    }

    /// <summary>The store is asked every time; only the decryption of a text already seen is spared.</summary>
    private string? Read(string key)
    {
        var entry = EntryOf(key);
        var stored = preferences.GetString(entry.Name);
        if (stored != entry.Stored)
        {
            (entry.Stored, entry.Plain) = (stored, Decrypt(stored));
        }

        return entry.Plain;
    }

    private string? Decrypt(string stored)
    {
        try
        {
            return Convert.FromBase64String(stored) is { Length: > 0 } bytes
                ? Encoding.Unicode.GetString(cipher.DecryptCbc(bytes, installation.Iv))
                : null;
        }
        catch (Exception damage) when (damage is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private Entry EntryOf(string key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            var digest = MD5.HashData(Encoding.UTF8.GetBytes(key + installation.SecretKey + installation.DeviceIdentifier));
            entries[key] = entry = new Entry(Convert.ToHexStringLower(digest));
        }

        return entry;
    }

    private sealed class Entry(string name)
    {
        public string Name => name;

        public string Stored { get; set; } = "";

        /// <summary>What <see cref="Stored"/> decrypts to; null when it is missing or damaged.</summary>
        public string? Plain { get; set; }

        /// <summary>Whether the log has heard that the value is damaged.</summary>
        public bool IsReported { get; set; }
    }
}
