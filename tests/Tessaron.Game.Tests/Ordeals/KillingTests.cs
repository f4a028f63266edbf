using Tessaron.Tools.Ordeals;

namespace Tessaron.Game.Tests.Ordeals;

public sealed class KillingTests
{
    [Fact]
    public void AGameKilledWhileSavingLosesNoFinishedSave()
    {
        using var folder = new TempFolder();
        var killing = new Killing(folder.Path, seed: 5);

        // Six rounds, and on a busy machine, where a game saves less before it is killed, more until some saves have
        // finished, so that the check is never empty.
        for (var round = 0; round < 6 || killing.Saves <= 6 && round < 24; round++)
            killing.Round();

        Assert.Empty(killing.Faults);
        Assert.True(killing.Saves > 6, $"Only {killing.Saves} saves finished.");
    }
}
