/*
 * Checks when an event stored in an action accepts an event raised by the game, and how an event
 * prints itself. The comparison is directed: the stored side may leave details open, the raised
 * side may not.
 */
using static Tessaron.Game.Core.Events.WaveEvent.StateTypes;

namespace Tessaron.Game.Tests.Core.Events;

public sealed class GameEventTests
{
    [Fact]
    public void AStoredEventDecidesWhatItMatches()
    {
        // A stored wave event without a number accepts number 4, but one stored with 4 refuses a
        // raised event that has none. A skill left unset is no such wildcard and does not match
        // Mine, and events of different classes never match here.
        var sold = new TowerEvent(TowerEvent.ActionTypes.Sell, TowerTypes.MageTower1);
        (GameEvent Stored, GameEvent Raised, bool Matches)[] cases =
        [
            (new WaveEvent(Defeated), new WaveEvent(Defeated, 4), true),
            (new WaveEvent(Defeated, 4), new WaveEvent(Defeated), false),
            (new WaveEvent(Defeated, 2), new WaveEvent(Defeated, 2), true),
            (new WaveEvent(Defeated), new WaveEvent(BeginSpawning, 0), false),
            (new TowerEvent { allTowerTypes = true }, sold, true),
            (new TowerEvent(TowerEvent.ActionTypes.Build, TowerTypes.MageTower1), sold, false),
            (new PopupWindowEvent(), new PopupWindowEvent { isOpen = false }, false),
            (new SkillEvent(), new SkillEvent { skillType = SkillTypes.Mine }, false),
            (new PlayerEvent(), new UpgradeEvent(), false),
        ];

        Assert.All(cases, it => Assert.Equal(it.Matches, it.Stored.Equals(it.Raised)));
        Assert.Equal("[GameEvent: Type=Wave] State=Defeated Number=2", new WaveEvent(Defeated, 2).ToString());
    }
}
