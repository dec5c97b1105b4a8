namespace Gambolia.Engine;

public sealed class Input(App app)
{
    internal void BeginFrame() => _ = app;
}
