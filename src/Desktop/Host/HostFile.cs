using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gambolia.Desktop;

/// <summary>Reads host.json. People write it by hand, so every complaint names the file and the field.</summary>
public sealed class HostFile
{
    private const int LastCodeId = 10;

    /// <summary>Far more than any list of switches and codes takes.</summary>
    private const int LargestFile = 1 << 20;

    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly string path;

    private HostFile(string path) => this.path = path;

    /// <summary>The settings in a file; the defaults when there is none.</summary>
    /// <exception cref="StartupException">The file cannot be read, is malformed, or holds a value out of range.</exception>
    public static HostSettings Read(string? path) => path is null ? new HostSettings() : new HostFile(path).Parse();

    private HostSettings Parse()
    {
        try
        {
            if (PlainFile.Read(path, LargestFile) is not { } bytes)
            {
                return new HostSettings();
            }

            // The reader accepts the byte-order mark that some editors add.
            using var document = JsonDocument.Parse(new StreamReader(new MemoryStream(bytes)).ReadToEnd(), Lenient);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document.RootElement.EnumerateObject().Aggregate(new HostSettings(), Apply)
                : throw Complaint("""it must hold one object, such as { "videos": true }""");
        }
        catch (JsonException error)
        {
            throw Complaint($"it is not valid JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}", error);
        }
        catch (UnfitFileException error)
        {
            throw Complaint(error.Reason, error);
        }
        catch (Exception error) when (error.IsFileFailure || error is InvalidOperationException)
        {
            throw Complaint($"it cannot be read ({error.Message})", error);
        }
    }

    private HostSettings Apply(HostSettings settings, JsonProperty field) => field.Name switch
    {
        "videos" => settings with { Videos = Switch(field) },
        "layout" => settings with { Layout = Number(field.Name, field.Value, 1, 2) },
        "ratingGate" => settings with { RatingGate = Switch(field) },
        "promotions" => settings with { Promotions = Switch(field) },
        "adPercent" => settings with { AdPercent = Number(field.Name, field.Value, 0, 100) },
        "adLevel" => settings with { AdLevel = Number(field.Name, field.Value, 0, int.MaxValue) },
        "codes" => settings with { Codes = Codes(field) },
        _ => throw Complaint($"\"{Shown(field.Name)}\" is not a field; there are videos, layout, ratingGate, promotions, adPercent, adLevel and codes"),
    };

    private bool Switch(JsonProperty field) => field.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? field.Value.GetBoolean()
        : throw Complaint($"\"{Shown(field.Name)}\" must be true or false, not {field.Value.GetRawText()}");

    private int Number(string name, JsonElement value, int least, int most) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= least && number <= most
            ? number
            : throw Complaint($"\"{name}\" must be a whole number from {least} to {most}, not {value.GetRawText()}");

    private Dictionary<string, int> Codes(JsonProperty field)
    {
        if (field.Value.ValueKind != JsonValueKind.Object)
        {
            throw Complaint("""the field "codes" must give each code its id, such as { "WELCOME": 1 }""");
        }

        var codes = new Dictionary<string, int>();
        foreach (var entry in field.Value.EnumerateObject())
        {
            var (name, code) = ($"codes.{Shown(entry.Name)}", ExchangeCodes.Normalize(entry.Name));
            // Counted as the code field counts, so that every code listed can be typed: the field takes no control characters.
            if (code.Length == 0 || code.Any(char.IsControl) || TextField.Bounded(code, ExchangeCodes.LongestCode) != code)
            {
                throw Complaint(
                    $"\"{name}\" must be a code of 1 to {ExchangeCodes.LongestCode} letters, with at most {TextField.MostMarks} marks on each and no control characters");
            }

            if (!codes.TryAdd(code, Number(name, entry.Value, 1, LastCodeId)))
            {
                throw Complaint($"\"{name}\" is listed twice");
            }
        }

        return codes;
    }

    /// <summary>A name as JSON would write it, so that control characters in it cannot garble the message or the terminal.</summary>
    private static string Shown(string name) => JsonEncodedText.Encode(name, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).ToString();

    private StartupException Complaint(string fault, Exception? cause = null) => new($"{path}: {fault}. Mend the file or remove it.", cause);
}
