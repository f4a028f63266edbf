using System.Runtime;
using Tessaron.Engine.Graphics;

namespace Tessaron.Game.Core.Files;

/// <summary>Finds the game's templates, pictures and texts by folder and name. What is missing is null.</summary>
public static partial class ResourcesManager
{
    public const string RESOURCES_CONSTRUCTIONS_PATH = "Templates/Constructions";
    public const string RESOURCES_TOWERS_PATH = "Templates/Towers";
    public const string RESOURCES_PROJECTILES_PATH = "Templates/Projectiles";
    public const string RESOURCES_MOBS_PATH = "Templates/Mobs";
    public const string RESOURCES_MOBS_SPAWN_OBJECT_PATH = "Templates/Mobs/CollectableObjects";
    public const string RESOURCES_EFFECTS_PATH = "Templates/Effects";
    public const string RESOURCES_SKILLS_PATH = "Templates/Skills";
    public const string RESOURCES_GAME_HELPERS_PATH = "Templates/GameHelper";
    public const string RESOURCES_UI_TEMPLATES_PATH = "Templates/UI";
    public const string RESOURCES_AUDIO_TEMPLATES_PATH = "Templates/Audio";

    private static readonly TemplateCache<ConstructionTypes> Constructions = new(RESOURCES_CONSTRUCTIONS_PATH);
    private static readonly TemplateCache<TowerTypes> Towers = new(RESOURCES_TOWERS_PATH);
    private static readonly TemplateCache<ProjectileTypes> Projectiles = new(RESOURCES_PROJECTILES_PATH);
    private static readonly TemplateCache<MobTypes> Mobs = new(RESOURCES_MOBS_PATH);
    private static readonly TemplateCache<EffectTypes> Effects = new(RESOURCES_EFFECTS_PATH);
    private static readonly TemplateCache<SkillTypes> Skills = new(RESOURCES_SKILLS_PATH);
    private static readonly TemplateCache<GameHelperTypes> GameHelpers = new(RESOURCES_GAME_HELPERS_PATH);
    private static readonly TemplateCache<string> UiTemplates = new(RESOURCES_UI_TEMPLATES_PATH);
    private static readonly TemplateCache<string> Collectables = new(RESOURCES_MOBS_SPAWN_OBJECT_PATH);
    private static readonly TemplateCache<string> AudioTemplates = new(RESOURCES_AUDIO_TEMPLATES_PATH);

    // The latency mode that was in force before the first battle, given back whenever none is played.
    private static GCLatencyMode? usualLatency;

    public static Template? GetTemplate(ConstructionTypes aConstructionType) => Constructions.Get(aConstructionType);

    public static Template? GetTemplate(TowerTypes aTowerType) => Towers.Get(aTowerType);

    public static Template? GetTemplate(ProjectileTypes aProjectileType) => Projectiles.Get(aProjectileType);

    public static Template? GetTemplate(MobTypes aMobType) => Mobs.Get(aMobType);

    public static Template? GetTemplate(EffectTypes anEffectType) => Effects.Get(anEffectType);

    public static Template? GetTemplate(SkillTypes aSkillType) => Skills.Get(aSkillType);

    public static Template? GetTemplate(GameHelperTypes aGameHelperType) => GameHelpers.Get(aGameHelperType);

    public static Template? GetUiTemplates(string aTemplateName) => UiTemplates.Get(aTemplateName);

    public static Template? GetTemplateSpawnObject(string objectName) => Collectables.Get(objectName);

    public static Template? GetAudioTemplate() => AudioTemplates.Get(nameof(AudioController));

    /// <summary>Lets go of what the scene left behind had loaded. The collectables and the audio template stay.</summary>
    public static void ClearAll()
    {
        Constructions.Clear();
        Towers.Clear();
        Projectiles.Clear();
        Mobs.Clear();
        Effects.Clear();
        Skills.Clear();
        GameHelpers.Clear();
        UiTemplates.Clear();
        BundleManager.UnloadAssets(false);
        Resources.ReleaseUnused();
    }

    /// <summary>
    /// While a battle is played and not paused, collects the oldest generation only when memory runs short, or when
    /// asked to, as the loading screen does; the young ones are collected as ever. The collection under the loading
    /// screen leaves that generation small, and so its allowance too, which what a battle keeps for minutes (its
    /// towers, its waves, the pictures of its panels) comes to exceed: a full collection then halts the battle for the
    /// time it takes to walk all that is alive.
    /// </summary>
    public static void SpareTheOldestDuringPlay(bool isPlaying)
    {
        if (!Screen.IsDrawn)
            return;
        if (isPlaying)
        {
            usualLatency ??= GCSettings.LatencyMode;
            if (GCSettings.LatencyMode != GCLatencyMode.LowLatency)
                GCSettings.LatencyMode = GCLatencyMode.LowLatency;
        }
        else if (usualLatency is { } usual && GCSettings.LatencyMode != usual)
            GCSettings.LatencyMode = usual;
    }

    /// <summary>
    /// Gives back the memory of the scene that was left and the scraps of building the new one, while the loading
    /// screen still hides the pause. Otherwise they would wait for a full collection in the middle of a battle.
    /// </summary>
    public static void ReleaseLeftovers()
    {
        // A run with no window builds no scenery, and has next to nothing to give back.
        if (!Screen.IsDrawn)
            return;
        SceneryUpload.Request();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        // It compacts the large arrays that loading leaves behind, whose holes would otherwise stay resident level
        // after level; the aggressive kind also gives the emptied regions back to the system at once, not bit by bit
        // in the collections of the battle.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
