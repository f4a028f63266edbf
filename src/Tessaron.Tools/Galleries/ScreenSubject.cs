using Tessaron.Engine;
using Tessaron.Game.Core.Configuration;
using Tessaron.Tools.Galleries.Tours;
using Tessaron.Tools.Playing;

namespace Tessaron.Tools.Galleries;

/// <summary>The game's screens in a running game, as each <see cref="ITour"/> finds them.</summary>
public sealed class ScreenSubject : ISubject
{
    public void Exhibit(Gallery gallery)
    {
        var tours = Implementations.Of<ITour>().Where(tour => gallery.Wants(FolderOf(tour))).ToList();
        if (tours.Count == 0)
            return;

        // A launch cannot be undone, and its panels would stand in every later picture; this subject's name comes last.
        using var game = new HeadlessGame(gallery.Runtime);
        Attempt(() => game.SkipTutorial().Launch().AwaitLevel());
        MainSettings.Language = gallery.Language;
        foreach (var tour in tours)
            Attempt(() => tour.Walk(new Tourist(gallery, game, FolderOf(tour))));

        void Attempt(Action walk)
        {
            try
            {
                walk();
            }
            catch (PlayException problem)
            {
                game.Expect(problem.Message);
                Log.Error(problem.Message);
            }
        }
    }

    private static string FolderOf(ITour tour) => $"Screens/{tour.GetType().Name[..^"Tour".Length]}";
}
