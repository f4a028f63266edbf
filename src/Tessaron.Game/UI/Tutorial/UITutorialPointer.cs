/*
 * Hangs an arrow on the element that a ShowUIHelperAction highlights, and enables that element's
 * button or, without one, its collider. Init sets the parent, the pose and the close events, then
 * shows the pointer; without an action or a HighlightParent it is shown with the pose it has.
 * OnStart moves only the arrow's transform, so the bobbing does not disturb the pose from Init.
 */
namespace Tessaron.Game.UI.Tutorial;

/// <summary>An arrow that bobs towards a button, and makes sure that the button can be pressed.</summary>
public sealed class UITutorialPointer : UIHelper
{
    public required Transform arrow;
    public float tweenDuration = 0.5f;
    public Vector3 tweenOffset;

    public override UIHelperTypes Type => UIHelperTypes.UITutorialPointer;

    public override void Init(ShowUIHelperAction? aShowUIHelperAction)
    {
        if (aShowUIHelperAction is { HighlightParent: { } element } action)
        {
            Transform.SetParent(element, keepWorldPose: false);
            Transform.LocalScale = Vector3.One;
            Transform.LocalPosition = new Vector3(action.pointerOffset, -5);
            // The record's angle runs the opposite way to LocalAngles: 90 becomes 270.
            Transform.LocalAngles = Vector3.UnitZ * (360 - action.pointerAngle);
            if (element.Owner.GetComponent<Button>() is { } button)
                button.IsEnabled = true;
            else
                element.Owner.GetComponent<BoxCollider>()?.Enabled = true;
            closeEventList.Clear();
            closeEventList.AddRange([action.closeEvent, .. action.closeEventList]);
        }

        Show();
    }

    protected override void OnStart() =>
        Tween.MoveBy(arrow, tweenOffset, tweenDuration, Ease.InOutSine).Looping(TweenLoop.Yoyo);
}
