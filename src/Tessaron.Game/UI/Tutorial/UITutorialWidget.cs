/*
 * Takes a tutorial window through its life: Show registers it, fills it through Init and
 * UpdateText and slides it in, Hide runs the hide actions and slides it out, and Disable returns
 * it to the pool. Enable runs as the slide in starts and Disable as the slide out completes, and
 * both notify a PopupWindowEvent. Hide sets isHiding and Reset clears it, so a window must be
 * reset before it can be hidden again; GetPanel and Disable both do that.
 */
namespace Tessaron.Game.UI.Tutorial;

/// <summary>A window of the tutorial: slides in from the right and out to the left, and runs its record's actions.</summary>
public abstract class UITutorialWidget : UIPanelObject
{
    public float tweenDuration = 1;
    public Ease easeShow = Ease.InOutSine;
    public Ease easeHide = Ease.InOutSine;
    public AudioClip? onShowSound;

    protected readonly List<GameEvent?> closeEventList = [];

    private List<GameAction> onShowActionList = [];
    private List<GameAction> onHideActionList = [];
    private bool isInQueue;
    private bool isHiding;
    private Tween? slide;

    public abstract TutorialPanelTypes Type { get; }

    /// <summary>The record that the window shows.</summary>
    public TutorialAction? TutorialAction { get; private set; }

    protected static UITutorialPanel? TutorialPanel => UIManager.GetPanel<UITutorialPanel>();

    private PopupWindowEvent.WindowTypes WindowType =>
        Type == TutorialPanelTypes.UITutorialDialog
            ? PopupWindowEvent.WindowTypes.TutorialDialog
            : PopupWindowEvent.WindowTypes.TutorialHint;

    public virtual void Show(TutorialAction? aTutorialAction)
    {
        UIBuildingPanel.Hide(notifyHoveredObject: false);
        TutorialPanel?.RegisterAsShown(this);
        AudioController.PlaySound(onShowSound, 1);
        Init(aTutorialAction);
        UpdateText();
        // With a width of 1280 the window starts at 1280 and slides to 0, and Hide later takes it
        // to -1280.
        Transform.LocalPosition = Vector3.UnitX * UIManager.Width;
        SlideTo(0, easeShow).OnStart(Enable).OnComplete(OnTweenEnd);
    }

    public override void Hide()
    {
        // A hint's timer can run out while a close event is already taking it away.
        if (isHiding)
            return;

        // Set before the actions run, so that one which leads back to Hide stops at the test
        // above.
        isHiding = true;
        TutorialPanel?.UnregisterAsShown(this);
        onHideActionList.ForEach(action => action.Do());
        // The queue opens as this slide starts, so the next window can come in while this one
        // leaves. This one is not pooled until Disable, so the next is another object.
        SlideTo(-UIManager.Width, easeHide).OnStart(UnblockQueue).OnComplete(Disable);
    }

    public override void Reset()
    {
        isHiding = false;
        closeEventList.Clear();
        (onShowActionList, onHideActionList) = ([], []);
        Transform.LocalPosition = Vector3.UnitX * UIManager.Width;
    }

    public virtual void Init(TutorialAction? aTutorialAction)
    {
        TutorialAction = aTutorialAction;
        // A null record keeps the former value, which Reset does not clear either.
        isInQueue = aTutorialAction?.putInQueue ?? isInQueue;
        onShowActionList = FindActions(aTutorialAction?.onShowActionList);
        onHideActionList = FindActions(aTutorialAction?.onHideActionList);
    }

    /// <summary>Runs when the window begins to slide in.</summary>
    protected virtual void Enable()
    {
        onShowActionList.ForEach(action => action.Do());
        base.Show();
        GameEventManager.Notify(new PopupWindowEvent(WindowType, true));
    }

    /// <summary>Runs when the window has slid out.</summary>
    protected virtual void Disable()
    {
        base.Hide();
        TutorialPanel?.ReturnPanel(this);
        // Done before the event, so that its listeners find the window already pooled and cleared.
        Reset();
        GameEventManager.Notify(new PopupWindowEvent(WindowType, false));
    }

    protected virtual void OnTweenStart() => Refresh();

    protected virtual void OnTweenEnd() => Refresh();

    protected override void OnWake()
    {
        base.OnWake();
        GameEventManager.onNotify += OnNotify;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEventManager.onNotify -= OnNotify;
    }

    /// <summary>
    /// Keeps the order of the keys. A null list gives an empty one, and OfType drops the nulls of
    /// keys that yield no action.
    /// </summary>
    private static List<GameAction> FindActions(List<string>? keys) =>
        [.. (keys ?? []).Select(GameEventManager.GetGameAction).OfType<GameAction>()];

    private Tween SlideTo(float x, Ease ease)
    {
        // A Hide during the slide in would otherwise leave two tweens moving the same transform.
        slide?.Stop();
        // Runs for both directions, while OnTweenEnd follows only the slide in; the slide out ends
        // in Disable.
        OnTweenStart();
        return slide = Tween.MoveTo(Transform, Vector3.UnitX * x, tweenDuration, ease);
    }

    private void OnNotify(GameEvent? aGameEvent)
    {
        // The list may hold nulls, so without the first test a null event could close the window.
        // A pooled window still listens, until OnDestroy, but Reset has emptied its list.
        if (aGameEvent is not null && closeEventList.Contains(aGameEvent))
            Hide();
    }

    private void UnblockQueue()
    {
        // A window whose record has putInQueue off leaves the block on the queue for another
        // caller to lift.
        if (isInQueue)
            TutorialPanel?.BlockWidgetQueue(false);
    }
}
