/*
 * Fills a tip dialog with one mob and blocks its continue button while the dialog slides. Init
 * stores the mob and draws it, and Show draws the stored one again, so the two can come in either
 * order. The base class calls Disable when a slide starts and Enable when the opening slide
 * arrives.
 */
namespace Tessaron.Game.UI.Battle.Tips;

/// <summary>Introduces a mob: its picture, its name and its card.</summary>
public sealed class UIMobTipDialog : UITooltipDialog
{
    public required Label labelTitle;
    public required Sprite spriteMobIcon;
    public required UIMobInfo mobInfo;
    public required Button buttonContinue;
    public required Label labelContinue;

    private MobTypes mobType;

    /// <summary>
    /// Counts the card, which SetDepth puts one level above the dialog.
    /// </summary>
    public override int MaxDepth => Depth + 1;

    public void Init(MobTypes aMobType)
    {
        mobType = aMobType;
        spriteMobIcon.ShowPicture(aMobType.ToString());
        labelTitle.Text = LanguageManager.GetText("MobTypes", aMobType.ToString());
        mobInfo.Show(aMobType);
    }

    public override void Show()
    {
        base.Show();
        Init(mobType);
    }

    public override void SetDepth(int aDepth)
    {
        base.SetDepth(aDepth);
        mobInfo.panel?.Depth = aDepth + 1;
    }

    public void OnContinue() => Hide();

    protected override void Enable() => SetClosable(true);

    protected override void Disable() => SetClosable(false);

    private void SetClosable(bool isClosable)
    {
        buttonContinue.SetTouchable(isClosable);
        labelContinue.SetActive(isClosable);
    }
}
