/*
 * Holds the data of a dialog and shows nothing itself. The inherited Action hands this object to
 * the tutorial panel, which passes it to the window named by panelType. The field initializers
 * give the layout of an action made in code, and OnDeserializedObject fills in the billet fields
 * that stored data may leave null.
 */
using System.Runtime.Serialization;

namespace Tessaron.Game.UI.Tutorial.Actions;

/// <summary>The layout, texts and buttons of one tutorial dialog.</summary>
[Serializable]
public sealed class ShowDialogAction : TutorialAction
{
    public AnchorSide windowLayout = AnchorSide.Center;
    public SerializableVector2 windowOffset = Vector2.Zero;
    public SerializableVector2 billetOffset = Vector2.Zero;
    public SerializableVector2 billetSize = DefaultBilletSize;
    /// <summary>
    /// By default the sheet and the roll stand on opposite sides of the centre, at X -380 and 450.
    /// </summary>
    public SerializableVector2 sheetWindowOffset = new Vector2(-380, 25);
    public SerializableVector2 sheetWindowSize = new Vector2(900, 800);
    public SerializableVector2 rollWindowOffset = new Vector2(450, 0);
    public SerializableVector2 rollWindowSize = new Vector2(800, 900);
    public AnchorSide headerLayout = AnchorSide.TopLeft;
    public SerializableVector2 headerOffset = new Vector2(350, 0);
    public SerializableVector2 headerBackgroundSize = new Vector2(930, 202);
    /// <summary>
    /// Each text is named by a group and a key word, both empty until set.
    /// </summary>
    public string headerTextGroupName = "";
    public string headerTextKeyWord = "";
    public string descriptionTextGroupName = "";
    public string descriptionTextKeyWord = "";
    public AnchorSide imageLayout = AnchorSide.Center;
    public SerializableVector2 imageOffset = Vector2.Zero;
    public SerializableVector2 imageSize = new Vector2(600, 600);
    public string imageSpriteName = "Goblin";
    public AnchorSide buttonsLayout = AnchorSide.BottomRight;
    /// <summary>
    /// Only Continue is on by default. The default offsets are 250 apart along X, at 0, -250 and
    /// -500, so all three can be on without sharing a place.
    /// </summary>
    public bool hasContinueButton = true;
    public SerializableVector3 buttonContinueOffset = Vector3.Zero;
    public bool hasRestartButton;
    public SerializableVector3 buttonRestartOffset = new Vector3(-250, 0, 0);
    public bool hasQuitButton;
    public SerializableVector3 buttonQuitOffset = new Vector3(-500, 0, 0);

    // Stored, like the picture's anchor and the place of Continue, but the template decides these.
    public SerializableVector2 headerLabelSize = new Vector2(72, 72);
    public int headerLabelLineWidth = 650;
    public AnchorSide descriptionLayout = AnchorSide.TopLeft;
    public SerializableVector2 descriptionOffset = new Vector2(75, -150);
    public SerializableVector2 descriptionLabelSize = new Vector2(64, 64);
    public int descriptionLabelLineWidth = 760;

    /// <summary>
    /// With putInQueue on, Action doesn't open the dialog at once: it goes to the front of the
    /// queue in Direct mode and to the end otherwise.
    /// </summary>
    public ShowDialogAction() => (panelType, putInQueue) = (TutorialPanelTypes.UITutorialDialog, true);

    public override GameActionTypes Type => GameActionTypes.ShowDialog;

    /// <summary>
    /// Shared by the field initializer and the repair after loading, so that both give the same
    /// size.
    /// </summary>
    private static Vector2 DefaultBilletSize => new(1900, 1150);

    /// <summary>Older tables know no billet.</summary>
    public override void OnDeserializedObject(StreamingContext context)
    {
        base.OnDeserializedObject(context);
        // Only null is replaced, so a stored zero offset or other size is kept.
        billetOffset ??= Vector2.Zero;
        billetSize ??= DefaultBilletSize;
    }
}
