namespace Tessaron.Game.Combat.Markers;

/// <summary>A pooled marker on the battlefield, which its owner or a game event hides.</summary>
public abstract class GameHelper : CachedComponent
{
    /// <summary>The child that is drawn and animated.</summary>
    public required Transform geometry;

    protected GameEvent? closeEvent;

    public abstract GameHelperTypes Type { get; }

    public virtual void Reset() => closeEvent = null;

    public virtual void Init(ShowGameHelperAction? aShowGameHelperAction)
    {
        if (aShowGameHelperAction is null)
            return;

        Transform.Position = aShowGameHelperAction.gameHelperPosition;
        closeEvent = aShowGameHelperAction.closeEvent;
    }

    public virtual void Hide() => PoolManager.Despawn(this);

    protected override void OnWake()
    {
        Reset();
        GameEventManager.onNotify += OnNotify;
    }

    protected override void OnDestroy() => GameEventManager.onNotify -= OnNotify;

    private void OnNotify(GameEvent aGameEvent)
    {
        if (Owner.IsActive && closeEvent?.Equals(aGameEvent) == true)
            Hide();
    }
}
