/*
 * Plays the exchange between SponsorPayManager and a loopback server: registration first, then
 * repeated requests for rewards. BackEnd joins the server, a game and the manager, and each call
 * of Exchange sees exactly one request through to its answer. A test is therefore a list of
 * answers in order, after which it compares the requests made and the gems in the bank. Tests that
 * pass a folder can continue in a second launch with what the first one stored.
 */
namespace Tessaron.Game.Tests.Online;

/// <summary>The video rewards' back end, played by a real server.</summary>
public sealed class RewardTests
{
    private const string Uid = "47110815";
    private const string Three = """[{"amount":9,"rewardType":"video"},{"amount":"2"},{"amount":4}]""";

    [Fact]
    public void ADeviceIsRegisteredAndARewardCreditedOnceWithNoIdInTheLog()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        var bank = Fresh.Run(() =>
        {
            using var backEnd = new BackEnd(folder);
            var before = Monetization.BankGems;
            // An answer that is no JSON leaves the device unregistered, so the next request
            // registers again. The uid then comes as a bare number and is still accepted, as the
            // rewards requests show.
            backEnd.Exchange("<html>Down for repairs");
            backEnd.Exchange($$"""{"uid":{{Uid}}}""");
            backEnd.Exchange($$"""[{"amount":15,"uid":"{{Uid}}","id":"{{RecordingHost.Id}}"}]""");

            var notice = UIManager.GetPanel<UIRequestSuccessfullPanel>()!;
            Assert.Contains("15", notice.labelDescription.Text);
            backEnd.Game.Answer(notice, "Ok");
            backEnd.Exchange("[]");

            var (register, rewards) = ($"register id={RecordingHost.Id}&type=android", $"rewards uid={Uid}");
            Assert.Equal([register, register, rewards, rewards], backEnd.Requests);
            Assert.Equal((before + 15, false), (Monetization.BankGems, notice.IsShown));
            return Monetization.BankGems;
        });

        // The second launch finds the uid in the folder and asks for rewards without registering.
        // The bank is unchanged, so the 15 gems are not credited again.
        Fresh.Run(() =>
        {
            using var backEnd = new BackEnd(folder);
            backEnd.Exchange("[]");
            Assert.Equal([$"rewards uid={Uid}"], backEnd.Requests);
            Assert.Equal(bank, Monetization.BankGems);
        });
    }

    [Fact]
    public void RewardsWaitForTheTutorialAndOutlastBadAnswers() =>
        Fresh.Run(() =>
        {
            using var backEnd = new BackEnd();
            var before = Monetization.BankGems;
            backEnd.Exchange($$"""{"uid":"{{Uid}}"}""");
            var tutorial = UIManager.GetPanel<UITutorialPanel>()!;
            tutorial.Show();
            tutorial.ShowBlockScreen(isDarkened: true, isBlocked: true);

            // These add up to 9 + 2 + 4 = 15, the amount in quotes included. In the next answer
            // the 5 counts, but reading ends at "x", so the 100 behind it is lost: 15 + 5 makes
            // the 20 expected below.
            backEnd.Exchange(Three);
            backEnd.Exchange("""[{"amount":5},{"amount":"x"},{"amount":100}]""");
            tutorial.HideBlockScreen();
            // The tutorial no longer blocks, but a null answer and an object in place of a list
            // credit nothing. The sums held back survive both and are paid by the time two proper
            // lists have come.
            backEnd.Exchange(null);
            backEnd.Exchange("""{"amount":100}""");
            Assert.Equal(before, Monetization.BankGems);

            backEnd.Exchange("[]");
            backEnd.Exchange("[]");
            Assert.Equal(before + 20, Monetization.BankGems);
        });

    [Fact]
    public void WithoutAServerNothingIsAttempted() =>
        Fresh.Run(() =>
        {
            using var game = OnlineGame.Start();
            OnlineGame.Add<SponsorPayManager>();
            game.Frames();
            game.Messages.Clear();

            // This is longer than the 61 s within which Exchange expects a request, so an attempt
            // would fall into this span.
            game.Seconds(70);

            Assert.Empty(game.Messages);
        });

    /// <summary>A game with a reward server, whose clock stands still while a request is under way.</summary>
    private sealed class BackEnd : IDisposable
    {
        private const string Path = "/CALVENOR/WebObjects/TessaronTDServer.woa/wa/AccountAction/";

        private readonly LoopbackServer server = new();

        public BackEnd(string folder = "")
        {
            var options = TestGame.Options(OnlineGame.Settings(("rewardServerUrl", server.Url)));
            Game = new HeadlessGame(options with { DataDirectory = folder, Host = new RecordingHost() });
            Assert.NotNull(UIManager.Instance);
            Manager = OnlineGame.Add<SponsorPayManager>();
        }

        public HeadlessGame Game { get; }

        public IEnumerable<string> Requests =>
            server.Requests.Select(request => $"{request.Path.Replace(Path, "")} {request.Body}");

        private SponsorPayManager Manager { get; }

        /// <summary>Runs until the game has made its next request, and has dealt with this answer to it.</summary>
        public void Exchange(string? answer)
        {
            // The answer has to be in place before the frames run, since the request may come in
            // any of them.
            server.Respond = _ => answer is null ? null : new(answer);
            Game.FrameLength = 0.1f;
            Game.RunUntil(() => Manager.IsAwaitingAnswer, limit: 61);
            // The server answers by the real clock. With frames of no length, waiting for it takes
            // no game time, so the manager's timing does not depend on the speed of the machine.
            Game.FrameLength = 0;
            Game.Await(() => !Manager.IsAwaitingAnswer);
            Game.FrameLength = Time.StepLength;
        }

        public void Dispose()
        {
            server.Dispose();
            Game.Dispose();
            // The check comes after the game is disposed, so messages logged while it shuts down
            // are searched too.
            Assert.DoesNotContain(Game.Messages, text => text.Contains(Uid) || text.Contains(RecordingHost.Id));
        }
    }
}
