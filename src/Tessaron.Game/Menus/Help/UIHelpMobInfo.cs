namespace Tessaron.Game.Menus.Help;

/// <summary>The bestiary's card, which has room for the mob's portrait and a few words on how to beat it.</summary>
public sealed class UIHelpMobInfo : UIMobInfo
{
    public required Sprite portrait;
    public required Label description;

    public override void Show(MobTypes aMobType)
    {
        base.Show(aMobType);
        if (LastShownMobType != aMobType)
            return;

        portrait.SpriteName = aMobType.ToString();
        description.Text = LanguageManager.GetText("MobDescriptions", aMobType.ToString());
    }
}
