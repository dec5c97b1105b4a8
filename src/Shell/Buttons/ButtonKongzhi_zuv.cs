namespace Gambolia.Shell;

/// <summary>Shrinks a button while the pointer is over it. The button must rest at scale 1.</summary>
public sealed class ButtonKongzhi_zuv : Behaviour, IPointerHandler
{
    public void OnPointer(PointerEvent pointer) => Entity.Scale = pointer.Action switch
    {
        PointerAction.Enter => new Vector3(0.9f),
        PointerAction.Leave => Vector3.One,
        _ => Entity.Scale,
    };
}
