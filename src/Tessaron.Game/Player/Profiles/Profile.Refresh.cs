namespace Tessaron.Game.Player.Profiles;

// The tower tree and the definitions are shared by the whole game, so the profile refreshed last decides them.
public sealed partial class Profile
{
    public TowerTree TowerTree => TowerTree.DefaultTowerTree;

    public bool HasTower(TowerTypes aTowerType) => TowerTree.GetNode(aTowerType) is { isLocked: false };

    public bool HasSkill(SkillTypes aSkillType) => skillsList.Contains(aSkillType);

    /// <summary>Refreshes for the level being played or, outside one, for the furthest level won.</summary>
    public void Update()
    {
        if (GameManager.CurrentGameState is GameManager.GameState.Loading or GameManager.GameState.Playing)
            UpdateAsLastPlayedLevel();
        else
            UpdateAsLastPassedLevel();
    }

    public void UpdateAsLastPassedLevel() => Update(lastPassedLevelInfo);

    public void UpdateAsLastPlayedLevel()
    {
        var loaded = GameManager.LastLoadedLevelInfo;
        if (!lastPlayedLevelInfo.IsEqualTo(loaded))
            SetLastPlayedLevel(loaded);

        Update(lastPlayedLevelInfo);
    }

    /// <summary>Opens the towers and skills of a level, and applies the bought upgrades to fresh definitions.</summary>
    public void Update(LevelInfo? aLevelInfo)
    {
        if (aLevelInfo is null)
            return;

        TowerTree.UpdateNodes(aLevelInfo);
        UnlockSkills(aLevelInfo);
        UpgradeTowers();
        UpgradeSkills();
        GameEventManager.UpdateActions();
    }

    public void UnlockSkills(LevelInfo? aLevelInfo)
    {
        if (aLevelInfo is not null)
            skillsList = [.. SkillManager.GetAvailableSkills(aLevelInfo)];
    }
}
