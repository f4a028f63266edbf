namespace Tessaron.Game.Battlefield.Mobs;

// The mob's place in its level's grid, which follows it while it is in the live list.
public partial class Mob : IMoveListener
{
    void IMoveListener.OnMoved(Transform transform) => gridPlace.Grid?.Touch(this);
}
