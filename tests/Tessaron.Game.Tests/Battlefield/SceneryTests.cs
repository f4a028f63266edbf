/*
 * Puts small pieces of scenery into a headless game and checks how they look after some simulated
 * time. Each test hands Show the component lines of a throwaway template and a callback. Show
 * starts a game with that template, instantiates it and passes both to the callback, which runs
 * frames or seconds and then asserts. The expected values follow from the numbers in the template
 * text, so the two must be changed together.
 */
using Tessaron.Game.Battlefield.Mobs;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class SceneryTests
{
    [Fact]
    public void WeatherFollowsTheSetting() =>
        Fresh.Run(() =>
            Show(
                "+ FXController allEffects=@Rain\n  Rain active=false",
                (run, scenery) =>
                {
                    // The child starts inactive in the template, so the first turn proves that it
                    // is switched on, and the third that it comes back after being switched off.
                    foreach (var isOn in new[] { true, false, true })
                    {
                        MainSettings.CameraFX = isOn;
                        run.Frames();
                        Assert.Equal(isOn, scenery.Transform.GetChild(0).Owner.IsActive);
                    }
                }
            )
        );

    [Fact]
    public void MaterialsGlowAndScrollWithoutTouchingTheSharedOne() =>
        Fresh.Run(() =>
            Show(
                "+ MeshRenderer sharedMaterial=Materials/Markers/Selection\n  + Glow intensityRange=1,3 interval=1\n  + ChangeMaterialOffset speedX=1.3 speedY=-0.4",
                (run, scenery) =>
                {
                    var material = scenery.GetComponent<Renderer>()!.Material;
                    // The glow swings between 1 and 3 and takes 1 second each way, so half a
                    // second moves it by 1: from 1 up to 2 and 3, then back down.
                    foreach (var intensity in new[] { 2f, 3, 2, 1, 2, 3 })
                    {
                        // Each turn at an end costs a frame or two.
                        run.Seconds(0.5f);
                        Assert.Equal(intensity, material.GetFloat(Material.Intensity), 0.3f);
                    }
                    // After six half seconds the raw offset is 3 * 1.3 = 3.9 and 3 * -0.4 = -1.2.
                    // Whole turns are dropped and the sign is kept, which leaves 0.9 and -0.2.
                    Assert.Equal(0, Vector2.Distance(new Vector2(0.9f, -0.2f), material.TextureOffset), 0.001f);
                    Assert.Equal(Vector2.Zero, Resources.Find<Material>("Materials/Markers/Selection")!.TextureOffset);
                }
            )
        );

    [Fact]
    public void AGeyserCountsItsPauseOnlyBetweenBursts() =>
        Fresh.Run(() =>
            Show(
                "+ Geyser effects=[@.] spawnInterval=2,2\n  + ParticleSystem playOnEnable=false duration=1",
                (run, scenery) =>
                {
                    run.Seconds(0.5f);
                    // Samples fall mid-second. A burst fills 0 to 1, the pause 1 to 3, the next
                    // burst 3 to 4. Were the pause counted from the start of a burst, the sample
                    // at 2.5 would be playing.
                    foreach (var isPlaying in new[] { true, false, false, true, false })
                    {
                        Assert.Equal(isPlaying, scenery.GetComponent<ParticleSystem>()!.IsPlaying);
                        run.Seconds(1);
                    }
                }
            )
        );

    [Theory]
    [InlineData(0.2f)]
    [InlineData(3f)]
    public void RootsShrinkFromAsFarAsTheyHadGrown(float seconds) =>
        Fresh.Run(() =>
            Show(
                "Roots : Templates/Effects/RootFreeze",
                (run, scenery) =>
                {
                    var roots = scenery.GetComponentInChildren<RootsEffect>()!;
                    roots.Reset();
                    run.Seconds(seconds);
                    roots.Stop();
                    run.Frames(5);
                    var grow = roots.rootBlockAnimation[roots.growAnimationClip];
                    // Growth ends at the clip's length, and the five frames after Stop run the
                    // same clip back by 0.1. Growing for 0.2 seconds thus leaves 0.1.
                    Assert.Equal(Math.Min(seconds, grow.Length) - 0.1f, grow.Time, 0.001f);
                }
            )
        );

    [Fact]
    public void AnOverlayShowsOnlyWhatIsNeitherFullNorEmpty() =>
        Fresh.Run(() =>
            Show(
                "Bar\n    + HealthOverlay indicator=@Fill\n    Fill",
                (run, scenery) =>
                {
                    var overlay = scenery.GetComponentInChildren<HealthOverlay>()!;
                    foreach (
                        var (value, shown, fill) in new[]
                        {
                            (0.5f, true, 0.5f),
                            (1, false, 1),
                            (0, false, 0),
                            (-2, false, 0),
                            (7, false, 1),
                        }
                    )
                    {
                        // The value is clamped to 0 to 1 before it is judged, so -2 counts as
                        // empty and 7 as full, and both hide the overlay.
                        overlay.FillValue = value;
                        Assert.Equal(
                            (value, shown, fill),
                            (value, overlay.Owner.IsActive, overlay.indicator!.LocalScale.X)
                        );
                    }
                }
            )
        );

    /// <summary>
    /// The first line of parts is indented here; any further line must bring its own indentation,
    /// which decides what it belongs to.
    /// </summary>
    private static void Show(string parts, Action<HeadlessGame, SceneObject> watch)
    {
        using var game = TestGame.Start(("Scenery.template", $"Scenery\n  {parts}\n"));
        watch(game, Resources.Find<Template>("Scenery")!.Instantiate());
    }
}
