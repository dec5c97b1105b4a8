namespace Gambolia.Party;

/// <summary>The rating prompt's stored keys, and the counts that have a meaning.</summary>
internal static class RateKeys
{
    public const string RateCount = "RateCount";

    /// <summary>1 once the prompt's first form has been shown.</summary>
    public const string RandomCount = "RandomCount";

    public const int PutOff = 1;
    public const int Due = 2;
    public const int Never = 3;
}
