/*
 * Serves the shared icons by asking one ArtFolder for a fixed key each time a property is read.
 * The properties hold no picture themselves, so how one is loaded or kept is the folder's
 * business. The keys are plain strings that the compiler cannot check, so a key and the picture it
 * names must change together.
 */
namespace Gambolia.Kit;

/// <summary>The shared icons. Those from <see cref="Play"/> to <see cref="Arrow"/> are white, for coloured buttons.</summary>
public static class Icons
{
    /// <summary>
    /// One folder serves the whole class, and the path sets these keys apart from those of Motes,
    /// which also has a "star".
    /// </summary>
    private static readonly ArtFolder Folder = new(typeof(Icons), "Art/Icons");

    public static Art Play => Folder["play"];

    public static Art Pause => Folder["pause"];

    public static Art Home => Folder["home"];

    public static Art Back => Folder["back"];

    public static Art Next => Folder["next"];

    public static Art Close => Folder["close"];

    public static Art Check => Folder["check"];

    public static Art Restart => Folder["restart"];

    public static Art Menu => Folder["menu"];

    public static Art Gear => Folder["gear"];

    /// <summary>
    /// A name of two words has a hyphen in its key, as here and in "star-empty".
    /// </summary>
    public static Art SoundOn => Folder["sound-on"];

    public static Art SoundOff => Folder["sound-off"];

    public static Art Music => Folder["music"];

    public static Art Vibrate => Folder["vibrate"];

    public static Art Plus => Folder["plus"];

    public static Art Info => Folder["info"];

    public static Art Cart => Folder["cart"];

    public static Art Exit => Folder["exit"];

    /// <summary>
    /// The last of the white run that the class summary describes by its two ends, so a new white
    /// icon belongs above this line and a coloured one below.
    /// </summary>
    public static Art Arrow => Folder["arrow"];

    public static Art Coin => Folder["coin"];

    public static Art Cash => Folder["cash"];

    public static Art Lock => Folder["lock"];

    public static Art Video => Folder["video"];

    public static Art Star => Folder["star"];

    public static Art StarEmpty => Folder["star-empty"];

    public static Art Heart => Folder["heart"];

    public static Art Trophy => Folder["trophy"];

    public static Art Crown => Folder["crown"];

    public static Art Gift => Folder["gift"];

    public static Art Wheel => Folder["wheel"];

    public static Art Clock => Folder["clock"];

    public static Art Hand => Folder["hand"];

    public static Art Robot => Folder["robot"];

    public static Art Person => Folder["person"];

    public static Art Dice => Folder["dice"];

    public static Art Ticket => Folder["ticket"];

    public static Art Bolt => Folder["bolt"];

    public static Art Shield => Folder["shield"];

    public static Art Flag => Folder["flag"];
}
