namespace Gambolia.Runner;

/// <summary>Removes an effect after some seconds.</summary>
public sealed class DestroyEffect(float time) : Behaviour
{
    protected override void OnStart() => Entity.DestroyAfter(time);
}
