namespace Tessaron.Game.Battlefield.Ground;

/// <summary>The grid that blocks stand on, and the field that they take their atlas from.</summary>
public static class Config
{
    public const float CELL_SIZE = 1;
    public const float MAX_FLOOR = 5;
    public const float MIN_FLOOR = -5;
    public const float FLOOR_SIZE_STEP = 0.1f;

    /// <summary>The field that was enabled last.</summary>
    public static Field? field;

    /// <summary>In cells; a field that is enabled replaces them with its level's.</summary>
    public static int FIELD_SIZE_X = 20,
        FIELD_SIZE_Z = 13;

    /// <summary>The quarter turns that an editor has chosen for painting and for props.</summary>
    public static int CURRENT_GUI_ROTATAIN;
}
