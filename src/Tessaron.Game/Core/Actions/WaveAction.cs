/*
 * Acts on the wave controller of the current level: two of its choices set the paused flag, and
 * the third summons a wave directly. The flag stays as set after the action ends, so a Pause needs
 * something else to lift it.
 */
namespace Tessaron.Game.Core.Actions;

/// <summary>Holds the waves back, lets them go on, or calls the next one without paying its bonus.</summary>
[Serializable]
public sealed class WaveAction : GameAction
{
    public ActionTypes actionType;

    public enum ActionTypes
    {
        Pause,
        Unpause,
        SummonNextWave,
    }

    public override GameActionTypes Type => GameActionTypes.Wave;

    public override void Action()
    {
        var level = GlobalManager.currentLevelController;
        // Without a level or its wave controller the action does nothing.
        if (!level.Exists() || level.waveController is not { } waves)
            return;

        switch (actionType)
        {
            case ActionTypes.Pause:
                waves.paused = true;
                break;
            case ActionTypes.Unpause:
                waves.paused = false;
                break;
            case ActionTypes.SummonNextWave:
                waves.SummonNextWave();
                break;
        }
    }
}
