namespace Gambolia.Engine;

/// <summary>While an active entity carries one, the back key goes neither to the scene nor to the host.</summary>
public sealed class BackKeyHold : Behaviour;
