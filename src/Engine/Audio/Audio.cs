namespace Gambolia.Engine;

public sealed class Audio(App app)
{
    internal void Advance() => _ = app;
}
