namespace Tessaron.Game.Tests.Combat;

/// <summary>
/// A straight road along x from 0 to 20, with towers, mobs and skills of round numbers that the game's balance does
/// not touch. Towers fire from their foot at the mobs' feet, and shots fly 21 units a second.
/// </summary>
internal sealed class Battle(HeadlessGame game) : ProvingGround(new Vector3(0, 0, 0), new Vector3(20, 0, 0))
{
    public const MobTypes Plain = MobTypes.Goblin;

    /// <summary>Armoured, with an armour value of 2.</summary>
    public const MobTypes Plated = MobTypes.GoblinWarrior;

    /// <summary>Has 5 life points; all others have 1000.</summary>
    public const MobTypes Frail = MobTypes.Spider_red;
    public const MobTypes Flier = MobTypes.Bat;

    /// <summary>Immune to piercing damage and to frost.</summary>
    public const MobTypes Spirit = MobTypes.WillOWisp;
    public const MobTypes LowPriority = MobTypes.ForestTroll;

    /// <summary>Takes 1.5 off the shooting rate within 2 units.</summary>
    public const MobTypes Inhibitor = MobTypes.GoblinShaman;

    public HeadlessGame Game => game;

    /// <param name="towers">The elements of the tower catalogue; see <see cref="Tower"/>.</param>
    public static void Fight(string towers, Action<Battle> fight, params IEnumerable<(string, string)> files)
    {
        using var game = TestGame.Start([.. BattleFiles.With(towers), .. files]).SkipTutorial();
        fight(new Battle(game));
    }

    /// <summary>Unless told otherwise, a tower deals 10 piercing damage within 3 units, once in 56 steps.</summary>
    public static string Tower(
        TowerTypes type,
        string abilities = "",
        DamageTypes damageType = DamageTypes.Pierce,
        string rate = "0.9"
    ) =>
        $"""
            <tower type="{type}">
              <attributes unlockRegion="Forest" unlockLevel="1" goldCost="50" rateOfFire="{rate}" attackRange="3"
                          damageType="{damageType}" damageValue="10" protectionCooldown="1" />
              <abilities>{abilities}</abilities>
            </tower>
            """;

    public static string Ability(string type, string values = "") =>
        $"""<ability type="{type}"><attributes {values} /></ability>""";

    /// <summary>The life that each mob has lost.</summary>
    public static float[] Wounds(params Mob[] mobs) => [.. mobs.Select(mob => mob.Attributes.lifePoints - mob.Health)];

    public static List<Effect> Showing(EffectTypes type) =>
        [.. Scene.FindAll<Effect>().Where(effect => effect.Type == type && effect.Owner.IsActive)];

    public void Steps(int count) => game.Frames(count);

    /// <summary>A mob that stands still; the greater its x, the nearer it is to the end of the road.</summary>
    public Mob Stand(MobTypes type, float x, float z = 0, float y = 0)
    {
        var mob = Send(type);
        mob.SpeedRate = 0;
        mob.Transform.Position = new Vector3(x, y, z);
        return mob;
    }

    /// <summary>Runs some steps, and tells in which of them, counted from 1, the mob lost how much life.</summary>
    public List<(int Step, float Damage)> HitsOn(Mob mob, int steps)
    {
        List<(int, float)> hits = [];
        for (var step = 1; step <= steps; step++)
        {
            var before = mob.Health;
            Steps(1);
            if (mob.Health != before)
                hits.Add((step, before - mob.Health));
        }
        return hits;
    }
}
