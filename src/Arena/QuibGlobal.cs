namespace Gambolia.Arena;

/// <summary>What the controllers of the menu and of a round share. One sits on each scene's main camera, beside the bridge.</summary>
public abstract class QuibGlobal : ArenaBehaviour, IArenaController
{
    public int _Coin { get; protected set; }

    protected Service_Quib Bridge => Entity.Need<Service_Quib>();

    protected bool OffersVideos => App.GlobalValue.VideoAppear == 1;

    public virtual void HideLockText()
    {
    }

    protected override void OnCreate() => Publish<IArenaController>();
}
