using Tessaron.Tools.Ordeals;

namespace Tessaron.Game.Tests.Ordeals;

public sealed class KillingTests
{
    [Fact]
    public void AGameKilledWhileSavingLosesNoFinishedSave()
    {
        using var folder = new TempFolder();
        var killing = new Killing(folder.Path, seed: 5);

        for (var round = 0; round < 6; round++)
            killing.Round();

        Assert.Empty(killing.Faults);
        Assert.True(killing.Saves > 6, $"Only {killing.Saves} saves finished.");
    }
}
