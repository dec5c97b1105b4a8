namespace Gambolia.Racing;

/// <summary>Gives the label that it is on another word of praise each time it is shown.</summary>
public sealed class ShowRandomText : Behaviour
{
    private static readonly string[] Praises = ["太棒了!", "厉害了!", "最佳!", "完美一跳!", "不错哦!", "还不赖!"];

    protected override void OnEnable() => ((Label)Entity).Text = App.EffectRandom.Pick(Praises);
}
