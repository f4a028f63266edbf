using Tessaron.Engine.Scenes;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Tools.Playtest;

/// <summary>A level, and the profile that comes to it.</summary>
public sealed record Trial(string Scene, DifficultyTypes Difficulty, int StarsPerLevel)
{
    /// <summary>With every star that the earlier levels give on the difficulty.</summary>
    public Trial(string scene, DifficultyTypes difficulty)
        : this(scene, difficulty, StarRating.On(difficulty, StarRating.Best)) { }
}
