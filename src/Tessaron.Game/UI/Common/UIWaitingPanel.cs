/*
 * Turns the spinner in steps rather than smoothly, by rotatingAngle each time rotatingTime has
 * passed.
 */
namespace Tessaron.Game.UI.Common;

/// <summary>The spinner that stands over the screen while input is blocked for a request.</summary>
public sealed class UIWaitingPanel : UIFadingPanel
{
    public required Transform spinner;
    public float rotatingTime = 0.5f;
    public float rotatingAngle = -45;

    private float nextRotateTime;

    public override UIPanelType PanelType => UIPanelType.UIWaitingPanel;

    protected override void OnStart()
    {
        base.OnStart();
        nextRotateTime = Time.Real + rotatingTime;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Time.Real <= nextRotateTime)
            return;

        spinner.Rotate(Vector3.UnitZ * rotatingAngle);
        // Counts from now, not from the missed time, so a long frame causes one step and no burst
        // of them afterwards.
        nextRotateTime = Time.Real + rotatingTime;
    }
}
