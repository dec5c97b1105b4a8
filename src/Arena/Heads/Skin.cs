namespace Gambolia.Arena;

/// <summary>How a head, its tail pieces and its base look.</summary>
public sealed record Skin(Caption Name, Color Color, Art EyeOpened, Art EyeClosed, Art EyeHappy, Art Tail, Art Space);
