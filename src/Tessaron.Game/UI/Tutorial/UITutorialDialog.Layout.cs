/*
 * Moves the dialog window's parts to the places and sizes that a ShowDialogAction gives. Init
 * calls LayOut once the record is stored, before it sets the picture and the texts. A pooled
 * window still has the layout of its last record, so a value must be applied here even when it is
 * off or zero.
 */
namespace Tessaron.Game.UI.Tutorial;

public sealed partial class UITutorialDialog
{
    public required Anchor windowAnchor;
    public required Transform windowOffset;
    public required Sprite billet;
    public required Transform sheetWindow;
    public required Sprite sheetWindowBackground;
    public required Transform rollWindow;
    public required Sprite rollWindowBackground;
    public required Anchor headerAnchor;
    public required Transform headerOffset;
    public required Sprite headerBackground;
    public required Anchor buttonsAnchor;

    private static void Place(Transform transform, Vector2 position, float z = 0) =>
        transform.LocalPosition = new Vector3(position, z);

    /// <summary>
    /// A hidden button is moved too, and the offset's z is dropped for the default of 0.
    /// </summary>
    private static void Place(Button button, bool isShown, Vector3 position)
    {
        button.SetActive(isShown);
        Place(button.Transform, position.AsVector2());
    }

    private void LayOut(ShowDialogAction dialog)
    {
        windowAnchor.Side = dialog.windowLayout;
        Place(windowOffset, dialog.windowOffset);
        Place(billet.Transform, dialog.billetOffset);
        billet.SetWholeSize(dialog.billetSize);
        Place(sheetWindow, dialog.sheetWindowOffset);
        sheetWindowBackground.SetWholeSize(dialog.sheetWindowSize);
        Place(rollWindow, dialog.rollWindowOffset, -5);
        rollWindowBackground.SetWholeSize(dialog.rollWindowSize);

        headerAnchor.Side = dialog.headerLayout;
        Place(headerOffset, dialog.headerOffset);
        headerBackground.SetWholeSize(dialog.headerBackgroundSize);
        // Worked out after the background is resized: a width of 400 and a font size of 40 leave
        // 360 for the text.
        headerLabel.Width = headerBackground.Width - headerLabel.FontSize;
        Place(imageTexture.Transform, dialog.imageOffset, -1);
        imageTexture.SetWholeSize(dialog.imageSize);

        buttonsAnchor.Side = dialog.buttonsLayout;
        // Continue is only switched on or off and gets no offset. The panel's OnEscape reads this
        // state before it lets the back key close the dialog.
        buttonContinue.SetActive(dialog.hasContinueButton);
        Place(buttonRestart, dialog.hasRestartButton, dialog.buttonRestartOffset);
        Place(buttonQuit, dialog.hasQuitButton, dialog.buttonQuitOffset);
    }
}
