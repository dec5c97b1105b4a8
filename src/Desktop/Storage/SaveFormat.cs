/*
 * Turns the preferences and the Installation into JSON bytes and back, as the functions that
 * FileStore hands to SafeFile. Both readers go through Parse and then check what the serializer
 * does not. Their null has consequences: SafeFile sets the file aside as damaged and, if it was
 * the main one, turns to the backup. So whatever a formatter writes must pass its reader.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Gambolia.Desktop;

/// <summary>The JSON forms of progress.json and installation.json. The readers give null for anything damaged.</summary>
internal static partial class SaveFormat
{
    public static byte[] FormatProgress(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var progress = new Progress([], [], []);
        // Ordinal order keeps the text the same for the same values, whatever order the dictionary
        // gives them in.
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value.Int is { } whole)
            {
                progress.Ints[key] = whole;
            }
            else if (value.Float is { } real)
            {
                // NaN and the infinities are written as named literals instead of throwing;
                // FileStore drops them after reading.
                progress.Floats[key] = real;
            }
            else
            {
                // A null text becomes empty here, because ParseProgress refuses a file with a null
                // string.
                progress.Strings[key] = value.Text ?? "";
            }
        }

        return JsonSerializer.SerializeToUtf8Bytes(progress, Json.Default.Progress);
    }

    public static IReadOnlyDictionary<string, PreferenceValue>? ParseProgress(byte[] bytes)
    {
        // RespectNullableAnnotations does not reach the values inside a dictionary, so null
        // strings are looked for here.
        if (Parse(bytes, Json.Default.Progress) is not { } progress || progress.Strings.ContainsValue(null!))
        {
            return null;
        }

        KeyValuePair<string, PreferenceValue>[] entries =
        [
            .. progress.Ints.Select(entry => KeyValuePair.Create(entry.Key, new PreferenceValue(entry.Value))),
            .. progress.Floats.Select(entry => KeyValuePair.Create(entry.Key, new PreferenceValue(entry.Value))),
            .. progress.Strings.Select(entry => KeyValuePair.Create(entry.Key, new PreferenceValue(entry.Value))),
        ];
        Dictionary<string, PreferenceValue> values = [];
        // A key may stand in one table only: "a" under both ints and floats makes TryAdd fail, and
        // the whole file counts as damaged.
        return entries.All(entry => values.TryAdd(entry.Key, entry.Value)) ? values : null;
    }

    public static byte[] FormatInstallation(Installation installation) =>
        JsonSerializer.SerializeToUtf8Bytes(installation, Json.Default.Installation);

    /// <summary>
    /// The lengths are matched first, since the DES checks throw on a key of the wrong size.
    /// </summary>
    public static Installation? ParseInstallation(byte[] bytes) => Parse(bytes, Json.Default.Installation) is
    {
        DeviceIdentifier.Length: > 0,
        SecretKey.Length: Installation.SecretKeyLength,
        Key.Length: Installation.BlockLength,
        Iv.Length: Installation.BlockLength,
    } installation && !DES.IsWeakKey(installation.Key) && !DES.IsSemiWeakKey(installation.Key) ? installation : null;

    private static T? Parse<T>(byte[] bytes, JsonTypeInfo<T> form)
        where T : class
    {
        try
        {
            // The stream reader accepts the byte-order mark that some editors add.
            return JsonSerializer.Deserialize(new MemoryStream(bytes), form);
        }
        catch (JsonException)
        {
            // Broken syntax, a wrong type and a missing table all arrive here; a file holding just
            // the word null gives null without throwing.
            return null;
        }
    }

    /// <summary>A table for each type, since JSON alone cannot tell the integer 1 from the float 1.</summary>
    private sealed record Progress(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Progress))]
    [JsonSerializable(typeof(Installation))]
    private sealed partial class Json : JsonSerializerContext;
}
