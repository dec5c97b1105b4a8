namespace Gambolia.Party;

/// <summary>Keeps its entity turned as it was made, however its parent turns.</summary>
public sealed class freezeRotationChild : Behaviour
{
    private Quaternion iniRot;

    protected override void OnCreate() => iniRot = Entity.Rotation;

    protected override void OnLateFrame() => Entity.Rotation = iniRot;
}
