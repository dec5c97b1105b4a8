namespace Gambolia.Racing;

/// <summary>Texts and pictures that appear, play their clip and hide themselves.</summary>
public static class Signs
{
    /// <summary>Shows an entity from the beginning of whatever it does when activated, also if it is showing already.</summary>
    public static void ShowAfresh(this Entity sign)
    {
        sign.Active = false;
        sign.Active = true;
    }
}
