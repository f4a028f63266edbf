using Tessaron.Engine.Assets;
using Tessaron.Engine.Audio;
using Tessaron.Game.Combat.Projectiles;
using Tessaron.Game.Combat.Towers;
using Tessaron.Game.Combat.Towers.Catalogue;
using static Tessaron.Game.Core.Files.ResourcesManager;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that every line of towers can be told by ear: a shot of its own, and a hit of its own.</summary>
public sealed class TowerSoundCheck : IContentCheck
{
    public IEnumerable<ContentException> FindFaults()
    {
        var shots = new Dictionary<string, User>();
        var hits = new Dictionary<string, User>();
        var faults = new List<ContentException>();
        foreach (var kind in Enum.GetValues<TowerTypes>())
        {
            var file = $"{RESOURCES_TOWERS_PATH}/{kind}";
            if (TemplateCopies.Of<BaseTower>(file) is not { } tower)
                continue;

            var line = LineOf(kind);
            if (tower.attackSound is null)
                faults.Add(new($"{file}.template", 1, $"{kind} fires in silence."));
            else if (!IsOwn(shots, tower.attackSound, new(line, $"{kind}"), out var other) && other.Line != line)
                faults.Add(new($"{file}.template", 1, $"{kind} sounds like the {other.Line} line when it fires."));

            var shotFile = $"{RESOURCES_PROJECTILES_PATH}/{tower.projectileType}";
            var hit = TemplateCopies.Of<Projectile>(shotFile)?.hitSound;
            if (hit is not null && !IsOwn(hits, hit, new(line, $"{tower.projectileType}"), out var struck))
            {
                if (struck.Line != line && struck.Name != $"{tower.projectileType}")
                    faults.Add(new($"{shotFile}.template", 1, $"{tower.projectileType} hits like {struck.Name}."));
            }
        }
        return faults;
    }

    /// <summary>The towers of one line share a name, and their levels are counted after it.</summary>
    private static string LineOf(TowerTypes kind) => $"{kind}".TrimEnd("0123456789".ToCharArray());

    /// <summary>Claims a clip for its first user, and says who had it otherwise.</summary>
    private static bool IsOwn(Dictionary<string, User> users, AudioClip clip, User user, out User holder)
    {
        if (users.TryGetValue(clip.Name, out holder))
            return false;
        users[clip.Name] = holder = user;
        return true;
    }

    /// <param name="Name">The tower or the projectile that the clip sounds for.</param>
    private readonly record struct User(string Line, string Name);
}
