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

            Assert.Equal(
                [2, 1, 0, 0],
                new[] { 2, 5, 1, -1 }.Select(stars => profile.ReceiveExperience(first, stars)).ToArray()
            );
            profile.ExperiencePoints -= 2;
            Assert.Equal((1, 3), (profile.ExperiencePoints, profile.TotalGainedExperiencePoints));
            Assert.Equal(1, profile.CompareTo(rival));

            var score = profile.GetGameScore();
            profile.ReceiveExperience(third, 3);
            Assert.Equal((3, 0), (score.GetScore(RegionTypes.Forest, 1), score.GetScore(RegionTypes.Forest, 3)));

            rival.SetLastPassedLevel(third);
            rival.SetLastPassedLevel(first);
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

            ProfileManager.AddProfile(2, second);
            Assert.False(ProfileManager.SelectProfileByIndex(1));
            Assert.True(ProfileManager.SelectProfileByIndex(2));
            ProfileManager.SetProfile(second);
            ProfileManager.AddProfile(2, replacement);
            ProfileManager.RemoveProfile(2);
            Assert.Empty(Directory.GetFiles(Device.DataDirectory));
            ProfileManager.SetProfile(last);

            Assert.Equal([second, replacement, null, last], announced);
            Assert.Same(last, ProfileManager.GetProfileByIndex(0));
            Assert.True(File.Exists(ZRKSerializer.GetDataPath(ProfileManager.PROFILES_FILE_NAME)));
        });
}
