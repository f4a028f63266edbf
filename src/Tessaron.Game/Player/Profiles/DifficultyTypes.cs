namespace Tessaron.Game.Player.Profiles;

/// <summary>How hard the levels of a profile are.</summary>
public enum DifficultyTypes
{
    Easy,
    Normal,
    Hard,
}
