using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Waves;
using Tessaron.Tools.Playtest.Planning;

namespace Tessaron.Tools.Playtest.Players;

/// <summary>Plays the running level, one action at a time: frees towers, casts, buys and calls waves.</summary>
public sealed class ScriptedPlayer(LevelController level, Location location, Style style)
{
    private readonly List<Caster> casters = style.UsesSkills ? Caster.ForProfile() : [];
    private readonly Queue<Order> planned = new(style.Plan.Orders);
    private readonly SortedSet<int> heldFields = [];
    private Order? wanted;
    private bool isOutOfIdeas;
    private float busyUntil;

    public Estate Estate { get; } = new(level, location);

    public Approaches Approaches { get; } = new(location);

    /// <summary>What was bought, and how many waves had started by then.</summary>
    public List<(Order Order, int Wave)> Bought { get; } = [];

    /// <summary>Call this once a frame. Until the battle begins its clock stands still, so the opening takes no time.</summary>
    public void Act()
    {
        if (level.isFinished || level.gameTimer < busyUntil)
            return;

        if (Thaw() || Cast() || RetakeField() || Buy() || CallWave())
            busyUntil = level.isStarted ? level.gameTimer + style.Pause : 0;
    }

    private bool Thaw()
    {
        var frozen = level.towerList.FirstOrDefault(static tower => tower.IsFrozen);
        frozen?.OnPress(isDown: true);
        return frozen is not null;
    }

    private bool Cast()
    {
        foreach (var caster in casters)
        {
            if (caster.TryCast(level, Approaches))
                return true;
        }

        return false;
    }

    private bool RetakeField()
    {
        for (var i = 0; style.Advisor is not null && i < location.resourceFieldList.Count; i++)
        {
            if (location.resourceFieldList[i].State)
                heldFields.Add(i);
            else if (heldFields.Contains(i) && Estate.TryBuy(new Order(Order.Kinds.Field, i)))
                return true;
        }

        return false;
    }

    private bool Buy()
    {
        if ((wanted ??= NextOrder()) is not { } order)
            return false;

        if (Estate.TryBuy(order))
            Bought.Add((order, Estate.WavesStarted));
        else if (Estate.PriceOf(order) > Estate.Gold)
            return false;

        wanted = null;
        return true;
    }

    private Order? NextOrder()
    {
        // A plan outlives small changes to its level: what is no longer on offer is left out.
        while (planned.TryDequeue(out var order))
        {
            if (Estate.IsOffered(order))
                return order;
        }

        var advice = isOutOfIdeas ? null : style.Advisor?.Advise(Estate);
        isOutOfIdeas = advice is null;
        return advice;
    }

    private bool CallWave()
    {
        var isDue = level.waveController is { paused: true } || level.mobList.Count <= style.Plan.CallAt;
        if (!isDue || !level.waveController!.CanPickNextWavePlusTimer())
            return false;

        level.CallNextWave();
        return true;
    }
}
