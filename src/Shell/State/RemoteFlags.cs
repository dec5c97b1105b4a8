namespace Gambolia.Shell;

/// <summary>
/// The switches that the host sends, and one game's copy of the one-time flags. Every holder uses the same keys.
/// A switch is on at exactly 1 and off at exactly 0; any other value means "leave things as they are".
/// </summary>
public abstract class RemoteFlags(App app, PlayerPrefsExtend codec)
{
    private const int RecordSlots = 10;
    private const int RatedSlot = 6;

    /// <summary>Whether rewarded videos are offered.</summary>
    public int VideoAppear
    {
        get => Read(SharedKeys.VideoAppear, 0);
        set => Write(SharedKeys.VideoAppear, value);
    }

    /// <summary>Whether one entry is locked until the game has been rated.</summary>
    public int CommentAppear
    {
        get => Read(SharedKeys.CommentAppear, 0);
        set => Write(SharedKeys.CommentAppear, value);
    }

    public int GetNoTest_BL
    {
        set => Write(SharedKeys.NoTestPercent, value);
    }

    public int GetShowAdsLevel
    {
        set => Write(SharedKeys.ShowAdsLevel, value);
    }

    /// <summary>The one-time flags, as of the last <see cref="LoadRecord"/>.</summary>
    public int[] TheRecordNumber { get; private set; } = new int[RecordSlots];

    public bool IsRatingGateClosed => CommentAppear == 1 && TheRecordNumber[RatedSlot] == 0;

    /// <summary>Shows the entities when videos are on, hides them when videos are off, and otherwise leaves them.</summary>
    public void ShowWithVideos(params ReadOnlySpan<Entity> offers)
    {
        if (VideoAppear is (0 or 1) and var videos)
        {
            foreach (var offer in offers)
            {
                offer.Active = videos == 1;
            }
        }
    }

    /// <summary>Reads the one-time flags afresh. A damaged or short record counts as all zeros.</summary>
    public void LoadRecord()
    {
        try
        {
            var stored = codec.GetIntArray(SharedKeys.TheRecordNumber, 0, RecordSlots);
            TheRecordNumber = stored.Length > RatedSlot ? stored : new int[RecordSlots];
        }
        catch (Exception damage) when (damage is FormatException or OverflowException)
        {
            app.Log.Warning($"\"{SharedKeys.TheRecordNumber}\" is damaged and counts as all zeros.");
            TheRecordNumber = new int[RecordSlots];
        }
    }

    /// <summary>Opens the rating gate for good.</summary>
    public void RecordRating()
    {
        TheRecordNumber[RatedSlot] = 1;
        codec.SetIntArray(SharedKeys.TheRecordNumber, TheRecordNumber);
    }

    private protected int Read(string key, int initial)
    {
        if (!app.Preferences.Has(key))
        {
            Write(key, initial);
        }

        return app.Preferences.GetInt(key, initial);
    }

    private protected void Write(string key, int value) => app.Preferences.SetInt(key, value);
}
