namespace Tessaron.Game.UI.Tutorial;

/// <summary>The tutorial's small window: a text that goes away on an event, or after some game time.</summary>
public sealed class UITutorialHint : UITutorialWidget
{
    public required Anchor windowAnchor;
    public required Transform windowOffset;
    public required Sprite windowBackground;
    public required Label label;

    /// <summary>How fast it fades as a window comes over it or leaves it, in alpha a second.</summary>
    private const float FadeSpeed = 6;

    /// <summary>The record whose layout and text the window has.</summary>
    private ShowHintAction? record;
    private bool hasTimer;
    private float timeToClose;
    private float elapsedTime;

    public override TutorialPanelTypes Type => TutorialPanelTypes.UITutorialHint;

    public override void Init(TutorialAction? aTutorialAction)
    {
        base.Init(aTutorialAction);
        if (aTutorialAction is not ShowHintAction hint)
            return;

        record = hint;
        (windowAnchor.Side, windowAnchor.RelativeOffset) = (hint.windowLayout, hint.windowRelativeOffset);
        windowOffset.LocalPosition = hint.windowOffset;
        windowBackground.SetWholeSize(hint.windowSize);
        windowBackground.SetActive(hint.isWindowShown);
        closeEventList.Clear();
        closeEventList.AddRange([hint.closeEvent, .. hint.closeEventList]);
        (hasTimer, timeToClose, elapsedTime) = (hint.hasTimer, hint.timeToClose, 0);
    }

    public override void UpdateText()
    {
        if (record is not null)
            label.Text = LanguageManager.GetText(record.labelTextGroupName, record.labelTextKeyWord);
    }

    protected override void OnTweenStart()
    {
        base.OnTweenStart();
        windowBackground.SetTouchable(false);
    }

    protected override void OnTweenEnd()
    {
        base.OnTweenEnd();
        windowBackground.SetTouchable(true);
    }

    protected override void OnFrame()
    {
        // It stands in the bottom corner, where a menu, a card or a result also reaches: while one is up, the hint
        // steps out of its way, and comes back as it goes.
        var target = TutorialPanel is { } tutorial && UIManager.IsCovered(tutorial) ? 0 : 1;
        if (Alpha != target)
            SetAlpha(Alpha + Math.Sign(target - Alpha) * Time.RealDelta * FadeSpeed);
        if (!hasTimer)
            return;

        // The test comes first, so that a time of nothing closes the hint on its first frame.
        if (elapsedTime >= timeToClose)
        {
            hasTimer = false;
            Hide();
            return;
        }

        elapsedTime += Time.Delta;
    }
}
