namespace Tessaron.Game.UI.Battle.Tips;

/// <summary>The tip button with a new mob's face on it.</summary>
public sealed class UIMobTipButton : UITooltipButton
{
    public required Sprite icon;

    public MobTypes MobType { get; private set; }

    public void Init(MobTypes aMobType)
    {
        MobType = aMobType;
        icon.ShowPicture(aMobType.ToString());
    }
}
