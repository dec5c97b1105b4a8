using System.Security.Cryptography;

namespace Gambolia.Engine;

/// <summary>What is drawn once for each installation: its identifier, and the salt, key and vector of its protected entries.</summary>
public sealed class Installation
{
    public const int SecretKeyLength = 18;
    public const int BlockLength = 8;

    private const string SecretAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public required string DeviceIdentifier { get; init; }

    public required string SecretKey { get; init; }

    public required byte[] Key { get; init; }

    public required byte[] Iv { get; init; }

    /// <summary>
    /// Whether the protected entries among these values were written under this installation: true when there are none, or
    /// when one of them decrypts. Under other values a text decrypts by chance about once in 65,536, as it must also come out
    /// as a whole number of UTF-16 units.
    /// </summary>
    public bool Opens(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var cipher = DES.Create();
        cipher.Key = Key;
        var entries = values.Where(entry => IsProtectedName(entry.Key) && entry.Value.Text is not null).ToList();
        return entries.Count == 0 || entries.Any(entry => Decrypts(cipher, entry.Value.Text!));
    }

    private static bool IsProtectedName(string name) => name.Length == 32 && name.All(char.IsAsciiHexDigitLower);

    private bool Decrypts(DES cipher, string stored)
    {
        var bytes = new byte[stored.Length];
        try
        {
            return Convert.TryFromBase64String(stored, bytes, out var length) && length > 0
                && cipher.DecryptCbc(bytes.AsSpan(0, length), Iv).Length % 2 == 0;
        }
        catch (CryptographicException)
        {
            return false;
        }
    }

    public static Installation Draw() => new()
    {
        DeviceIdentifier = RandomNumberGenerator.GetHexString(32, lowercase: true),
        SecretKey = RandomNumberGenerator.GetString(SecretAlphabet, SecretKeyLength),
        Key = RandomNumberGenerator.GetBytes(BlockLength),
        Iv = RandomNumberGenerator.GetBytes(BlockLength),
    };
}
