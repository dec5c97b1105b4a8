/*
 * Holds the names that PlayingSound compares with the table's rows until one matches; a name
 * without a row plays nothing. Cop alone goes through the music speaker.
 */
namespace Gambolia.Runner;

/// <summary>The rows of the sound table.</summary>
public static class SoundNames
{
    public const string Swipe = "Swipe";
    public const string Hit = "Hit";
    public const string Jump = "Jump";
    public const string Coin = "Coin";
    public const string Cop = "Cop";
    public const string Power = "Power";
    public const string Life = "Life";
    public const string Item = "Item";
    public const string Push = "Push";
    public const string Zomb = "Zomb";
    public const string Mammoth = "Mammoth";
    public const string Smash = "Smash";
}
