namespace Tessaron.Game.UI.Tutorial.Actions;

/// <summary>Puts a marker on the battlefield.</summary>
[Serializable]
public sealed class ShowGameHelperAction : GameAction
{
    public GameHelperTypes gameHelperType = GameHelperTypes.TowerPointer;

    /// <summary>A place in the world or, for a pointer over a tower, an offset from it.</summary>
    public SerializableVector3 gameHelperPosition = Vector3.Zero;

    // What a pointer looks for, and the rules by which it chooses a site, in their order.
    public ConstructionTypes constructionType;
    public bool overLastFreed = true;
    public bool overFirstAvailable = true;
    public int constructionIndex;
    public GameEvent? closeEvent;

    public override GameActionTypes Type => GameActionTypes.ShowGameHelper;

    public override void Action() => PoolManager.Spawn(gameHelperType)?.Init(this);

    public override bool HasEventOfType(GameEventTypes aGameEventType) =>
        closeEvent?.Type == aGameEventType || base.HasEventOfType(aGameEventType);
}
