namespace Tessaron.Game.Battlefield.Authoring;

/// <summary>The tool in hand when no other is. It keeps the selected block square to the grid.</summary>
public sealed class SelectionTool : BaseTool
{
    public Block? _current_selection;

    private Vector3 _last_rotation;

    /// <summary>Snaps the selection to the nearest quarter turn, if it has been turned since the last call.</summary>
    public void process_rotation()
    {
        if (!_current_selection.Exists())
            return;
        var angles = Rotations.ToRoundedAngles(_current_selection.Transform.Rotation);
        if (angles.IsNear(_last_rotation))
            return;

        _current_selection.SetRotation(MathF.Round(angles.Y / Block.QuarterTurn) * Block.QuarterTurn);
        _last_rotation = new Vector3(0, angles.Y, 0);
    }
}
