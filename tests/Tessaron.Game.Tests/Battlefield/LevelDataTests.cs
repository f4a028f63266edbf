/*
 * Guards the form in which levels are stored. One test compares the members of the stored classes
 * with a fixed list of names, and the other has two readers decode the same compiled level and
 * expects equal results. Both find the classes through StoredClasses, so a change to a stored
 * class has to keep both in agreement.
 */
namespace Tessaron.Game.Tests.Battlefield;

public sealed class LevelDataTests
{
    /// <summary>Levels in published bundles carry these names, so renaming or adding a field would break them.</summary>
    private const string Format = """
        LocationData waypointArray trackPairArray constructionSiteArray levelControllerData waveArray sealingArray resourceFieldArray winController
        WaypointData position defaultTrack trackSelectorArray eventSelectorArray
        TrackPairData startWaypoint endWaypoint trackType nonInteractive
        ResourceFieldData state position angle cost costNormal costHard income timeInterval maxLifepoints modelType
        SealingData state cost costNormal costHard position waypointIndex waypointIndexArray
        LevelControllerData
        Wave repeatInfinitely delay count bounty difficulty spawnArray
        Spawn mobSetArray firstDelay delay increaseRepeatCount increaseRepeatCountAmount reduceDeelay reduceDeelayAmount delayThreshold repeat difficulty playSpawnAnimation waypointIndex
        SpawnPair mobType count
        WinController waves sealing boss survival justShowTimer resources loseIfNoResourcesLeft loseIfTimeIsUp sealingIndices survivalTimer
        TrackSelector conditionList trackCode
        EventSelector tdEvent conditionList
        MobReachedGoalTDEvent eventType
        RemoveMobTDEvent eventType
        MobReachedResourceTDEvent eventType resourceFieldIndex
        SpawnWaveTDEvent eventType wave isMobDependent
        TeleportMobTDEvent eventType waypointIndex
        ConsiderMobKilledTDEvent eventType
        RemoveHPTDEvent eventType
        SetMobsHPTDEvent eventType HealthPercentage
        SwimCondition conditionType isSwimming
        SealCondition conditionType isSealed sealIndex
        ResourceFieldCondition conditionType isOccupied resourceFieldIndex
        WaveIndexCondition conditionType waveIndex
        WaveIndexDevisorCondition conditionType devisor remainder
        VisitCounterDevisorCondition conditionType devisor remainder
        RandomCondition conditionType probability
        BossCondition conditionType isBoss resourceFieldIndex
        MobTypeCondition conditionType mobType isNotEqual
        SurvivalTimerCondition conditionType hasRunOut
        FlyCondition conditionType isFlying
        """;

    /// <summary>
    /// In a line of Format the first word is the class to look up and the rest are its members. The
    /// comparison is of sequences, so order counts as well as spelling, and names such as
    /// reduceDeelay must stay as they are. LevelControllerData stands alone on its line and so must
    /// have no members. Splitting at '\n' alone needs this source to have plain line feeds, or a
    /// carriage return would stick to the last name.
    /// </summary>
    [Fact]
    public void The_stored_records_keep_their_members() =>
        Assert.All(
            Format.Split('\n').Select(line => line.Split(' ')),
            names =>
                Assert.Equal(
                    names[1..],
                    StoredLayout.Of(StoredClasses.Find(names[0])!).Members.Select(member => member.Name)
                )
        );

    [Fact]
    public void The_platforms_own_formatter_reads_a_compiled_level() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var bytes = Resources.Find<TextAsset>("Levels/BlockMeadow")!.Bytes;
            // The oracle gets the same library and class lookup but decodes the bytes itself,
            // which makes it a check on StoredClasses.Read.
            var read = new GraphOracle(StoredClasses.Library, StoredClasses.Find).Read(bytes);
            // The two graphs are separate objects, so they are compared by content. The strict
            // mode also rejects members that only one side has, and IsType demands exactly
            // LocationData at the root.
            Assert.Equivalent(StoredClasses.Read(bytes), Assert.IsType<LocationData>(read), strict: true);
        });
}
