namespace Tessaron.Game.UI.Battle.Tips;

/// <summary>A button of the tip column, which cannot be tapped while it moves, grows or shrinks.</summary>
public class UITooltipButton : CachedComponent
{
    public Ease moveEaseType;
    public float moveTweenDuration = 1;
    public Ease showEaseType;
    public float showTweenDuration = 1;
    public Vector3 showStartScale;
    public Ease hideEaseType;
    public float hideTweenDuration = 1;
    public Vector3 hideEndScale;
    public Action<UITooltipButton>? onClick;

    private Tween? move;
    private Tween? scale;

    public void MoveTo(Vector3 aTargetPosition)
    {
        move?.Stop();
        move = Untouchable(Tween.MoveTo(Transform, aTargetPosition, moveTweenDuration, moveEaseType));
    }

    public void ShowAt(Vector3 aLocalPosition, float aDelay)
    {
        // A pooled button may be taken while it is still shrinking, which would end by switching it off.
        Tween.StopAll(Transform);
        (Transform.LocalPosition, Transform.LocalScale) = (aLocalPosition, showStartScale);
        Owner.SetActive(true);
        scale = Untouchable(Tween.ScaleTo(Transform, Vector3.One, showTweenDuration, showEaseType).After(aDelay));
    }

    public void Hide()
    {
        scale?.Stop();
        scale = Untouchable(Tween.ScaleTo(Transform, hideEndScale, hideTweenDuration, hideEaseType)).OnComplete(OnHide);
    }

    public virtual void OnClick()
    {
        if (!UIManager.IsShown(UIPanelType.UIPausePanel) && !UITutorialPanel.IsScreenBlocked)
            onClick?.Invoke(this);
    }

    private void OnHide() => Owner.SetActive(false);

    private Tween Untouchable(Tween tween) =>
        tween.OnStart(() => this.SetTouchable(false)).OnComplete(() => this.SetTouchable(true));
}
