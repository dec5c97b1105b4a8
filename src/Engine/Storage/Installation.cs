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

    public static Installation Draw() => new()
    {
        DeviceIdentifier = RandomNumberGenerator.GetHexString(32, lowercase: true),
        SecretKey = RandomNumberGenerator.GetString(SecretAlphabet, SecretKeyLength),
        Key = RandomNumberGenerator.GetBytes(BlockLength),
        Iv = RandomNumberGenerator.GetBytes(BlockLength),
    };
}
