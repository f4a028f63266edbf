namespace Tessaron.Game.UI.Tutorial;

/// <summary>A pooled decoration that the tutorial hangs on a button until one of its close events comes.</summary>
public abstract class UIHelper : CachedComponent
{
    protected readonly List<GameEvent?> closeEventList = [];

    public abstract UIHelperTypes Type { get; }

    private static UITutorialPanel? TutorialPanel => UIManager.GetPanel<UITutorialPanel>();

    public virtual void Reset() => closeEventList.Clear();

    public abstract void Init(ShowUIHelperAction? aShowUIHelperAction);

    public virtual void Show()
    {
        TutorialPanel?.RegisterAsShown(this);
        Owner.SetActive(true);
    }

    public virtual void Hide()
    {
        // The helper's own switch tells whether it is out of the pool, even under a button that is hidden.
        if (!Owner.IsActive)
            return;

        TutorialPanel?.UnregisterAsShown(this);
        Owner.SetActive(false);
        TutorialPanel?.ReturnHelper(this);
    }

    protected override void OnWake() => GameEventManager.onNotify += OnNotify;

    protected override void OnDestroy() => GameEventManager.onNotify -= OnNotify;

    private void OnNotify(GameEvent? aGameEvent)
    {
        if (aGameEvent is not null && closeEventList.Contains(aGameEvent))
            Hide();
    }
}
