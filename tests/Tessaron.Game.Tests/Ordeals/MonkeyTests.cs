/*
 * Lets a seeded monkey play for 1200 s and expects no faults. The minimum of returns and panels
 * seen keeps a run that got stuck early from passing.
 */
using Tessaron.Tools.Ordeals;

namespace Tessaron.Game.Tests.Ordeals;

public sealed class MonkeyTests
{
    [Fact]
    public void AMonkeyThroughMenusAndBattlesLogsNoExceptionAndCanAlwaysGoBack()
    {
        var (faults, returns, seen) = Fresh.Run(() =>
        {
            var monkey = new Monkey(seed: 4);
            monkey.Run(seconds: 1200);
            return (monkey.Faults, monkey.Returns, monkey.Seen.Count);
        });

        Assert.Empty(faults);
        Assert.True(returns >= 3, $"Only {returns} returns.");
        Assert.True(seen >= 5, $"Only {seen} panels were seen.");
    }
}
