/*
 * Looks up each key in turn and starts its action with the Do that checks nothing and counts no
 * run. Unknown keys are skipped.
 */
namespace Tessaron.Game.Core.Actions;

/// <summary>Runs other actions in order, blocked or not.</summary>
[Serializable]
public sealed class MultiAction : GameAction
{
    public List<string> gameActionKeyList = [];

    /// <summary>
    /// Set while the list runs: if A starts B and B starts A, the second entry into A stops here.
    /// </summary>
    [NonSerialized]
    private bool isRunning;

    public override GameActionTypes Type => GameActionTypes.MultiAction;

    public override void Action()
    {
        if (isRunning)
        {
            ZRKDebug.LogError($"The action \"{uniqueKey}\" reaches itself, and stops there.");
            return;
        }

        isRunning = true;
        try
        {
            foreach (var key in gameActionKeyList)
                GameEventManager.GetGameAction(key)?.Do();
        }
        finally
        {
            // Cleared even after an exception, or later runs would be refused.
            isRunning = false;
        }
    }

    public override bool CanPerformAction(string aUniqueKey) => gameActionKeyList.Contains(aUniqueKey);
}
