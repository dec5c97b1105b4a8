/*
 * Declares bare physics types; the two sealed classes take the app, and their BeginScene and Step
 * change nothing.
 */
namespace Gambolia.Engine;

public abstract class Collider : Behaviour;

public readonly struct Contact;

public sealed class Physics2D(App app)
{
    internal void BeginScene() => _ = app;

    internal void Step() => _ = app;
}

public sealed class Physics3D(App app)
{
    internal void BeginScene() => _ = app;

    internal void Step() => _ = app;
}
