namespace Tessaron.Game.Core.Actions;

/// <summary>Blocks other actions for this player, or opens them again with all their runs.</summary>
[Serializable]
public sealed class BlockAction : GameAction
{
    public bool unblock;
    public List<string> gameActionKeyList = [];

    public override GameActionTypes Type => GameActionTypes.BlockAction;

    public override void Action()
    {
        foreach (var key in gameActionKeyList)
        {
            if (unblock)
                GameEventManager.UnblockAction(key);
            else
                GameEventManager.BlockAction(key);
        }
    }

    public override bool CanPerformAction(string aUniqueKey) => gameActionKeyList.Contains(aUniqueKey);
}
