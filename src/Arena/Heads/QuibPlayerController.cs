namespace Gambolia.Arena;

/// <summary>The player's controller in the team arena. It steers just as in the solo one.</summary>
public sealed class QuibPlayerController : PlayerController;
