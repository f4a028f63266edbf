/*
 * Checks how a profile counts stars and progress, how ProfileManager handles its slots, and what
 * loading does to a file of profiles. A profile keeps two numbers apart: points that can be spent
 * and the total ever gained. The manager keeps profiles by slot number and announces a change of
 * the current one through an event. The last test needs two launches over one folder, the first to
 * write the file and the second to load it.
 */
namespace Tessaron.Game.Tests.Player;

public sealed class ProfileTests
{
    [Fact]
    public void OnlyImprovementsCountAndProgressNeverGoesBack() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var (first, third) = (RegionManager.GetLevelInfo("Forest1")!, RegionManager.GetLevelInfo("Forest3")!);
            var (profile, rival) = (new Profile(), new Profile());
            Assert.Equal((true, false), (profile.HasAccessToLevel(first), profile.HasAccessToLevel(third)));

            // Each result is the gain over the best so far: 2, then 1 because 5 is cut to 3, then
            // nothing for worse or negative results. ToArray makes the calls happen once and in
            // order.
            Assert.Equal(
                [2, 1, 0, 0],
                new[] { 2, 5, 1, -1 }.Select(stars => profile.ReceiveExperience(first, stars)).ToArray()
            );
            // Spending lowers the points from 3 to 1 and leaves the total at 3.
            profile.ExperiencePoints -= 2;
            Assert.Equal((1, 3), (profile.ExperiencePoints, profile.TotalGainedExperiencePoints));
            Assert.Equal(1, profile.CompareTo(rival));

            // The score is taken before the third level gets its stars and still shows 0 for it
            // afterwards, so it is a copy.
            var score = profile.GetGameScore();
            profile.ReceiveExperience(third, 3);
            Assert.Equal((3, 0), (score.GetScore(RegionTypes.Forest, 1), score.GetScore(RegionTypes.Forest, 3)));

            rival.SetLastPassedLevel(third);
            rival.SetLastPassedLevel(first);
            // Passing the first level after the third does not move the rival back from Forest4.
            // The rival also ranks higher with no stars against six, so levels passed weigh more
            // than stars.
            Assert.Equal(("Forest4", -1), (rival.CurrentLevelInfo.Scene, profile.CompareTo(rival)));
        });

    [Fact]
    public void SlotsAnnounceEachChangeOfTheCurrentProfile() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var (second, replacement, last) = (new Profile(), new Profile(), new Profile());
            List<Profile?> announced = [];
            ProfileManager.OnCurrentProfileChanged.AddListener(announced.Add);

            // Filling a slot that is not current announces nothing. Selecting the empty slot 1
            // fails, also without an announcement.
            ProfileManager.AddProfile(2, second);
            Assert.False(ProfileManager.SelectProfileByIndex(1));
            Assert.True(ProfileManager.SelectProfileByIndex(2));
            // This profile is current already, so nothing is announced.
            ProfileManager.SetProfile(second);
            // Slot 2 is the current one, so replacing its profile announces the new one and
            // removing it announces null.
            ProfileManager.AddProfile(2, replacement);
            ProfileManager.RemoveProfile(2);
            // Up to here nothing has been written to disk. SetProfile with a new profile then
            // fills slot 0 and saves.
            Assert.Empty(Directory.GetFiles(Device.DataDirectory));
            ProfileManager.SetProfile(last);

            Assert.Equal([second, replacement, null, last], announced);
            Assert.Same(last, ProfileManager.GetProfileByIndex(0));
            Assert.True(File.Exists(ZRKSerializer.GetDataPath(ProfileManager.PROFILES_FILE_NAME)));
        });

    [Fact]
    public void TheTestProfileHasEverythingAndTheInfiniteStarsFixOnlyWrites() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(("Build/settings.xml", "<settings isTest='true' />"));
            var master = Profile.GameMaster;
            Assert.Equal(
                (1000, 0, 5000),
                (master.ExperiencePoints, master.TotalGainedExperiencePoints, Monetization.BankGems)
            );
            Assert.True(master.LastPassedLevelInfo.IsEqualTo(RegionManager.GetLastLevelInfo()));
            Assert.Same(master.LastPassedLevelInfo, master.CurrentLevelInfo);
            Assert.Equal(Enum.GetValues<MobTypes>(), master.GetMobTypes());

            MainSettings.InfiniteExp = true;
            var profile = new Profile();
            Assert.Equal(2, profile.ReceiveExperience(RegionManager.GetFirstLevelInfo(), 2));
            Assert.Equal((Profile.MAX_EXP + 2, 2), (profile.ExperiencePoints, profile.TotalGainedExperiencePoints));
            // The subtraction gives MAX_EXP + 2 - 50, which is below MAX_EXP, and writing it lifts
            // it back to that value.
            profile.ExperiencePoints -= 50;
            Assert.Equal(Profile.MAX_EXP, profile.ExperiencePoints);
        });

    [Fact]
    public void AFileWithoutSlotZeroGainsANewCurrentProfileAndKeepsItsOwn()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path);
            // Easy and Normal differ from the Hard of a new profile, so a mix-up of slots would
            // show.
            var slots = new Dictionary<int, Profile>
            {
                [1] = new() { Difficulty = DifficultyTypes.Easy },
                [2] = new() { Difficulty = DifficultyTypes.Normal, LastSyncTime = 0 },
            };
            ZRKSerializer.SerializeObjectToFile(slots, ZRKSerializer.GetDataPath(ProfileManager.PROFILES_FILE_NAME));
        });

        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path);
            var current = ProfileManager.CurrentProfile!;

            Assert.Same(ProfileManager.GetProfileByIndex(0), current);
            Assert.Equal((DifficultyTypes.Hard, 0), (current.Difficulty, current.TotalGainedExperiencePoints));
            Assert.Equal(
                (DifficultyTypes.Easy, DifficultyTypes.Normal),
                (ProfileManager.GetProfileByIndex(1)!.Difficulty, ProfileManager.GetProfileByIndex(2)!.Difficulty)
            );
            // A sync time of 0 is replaced by the current server time on loading.
            Assert.Equal(ParseManager.CurrentServerTime, ProfileManager.GetProfileByIndex(2)!.LastSyncTime);
            Assert.DoesNotContain(ProfileManager.DEFAULT_PROFILE_MSG, game.Messages);
        });
    }
}
