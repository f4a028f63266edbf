/*
 * Compares models posed by a PosingCrew with the same models posed one by one through
 * ModelRenderer.Evaluate, and checks that the crew survives a fault. Both tests queue each
 * renderer with a PosedModel of its own through Add, then call PoseAll, after which the results
 * are read by index. The game's frames advance only between comparisons, since both ways of posing
 * must see the same moment of each clip.
 */
using Tessaron.Engine.Animation;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics.Models;
using Tessaron.Engine.Scenes;

namespace Tessaron.Game.Tests.Content;

/// <summary>A crowd posed on several threads, which must look just as it does posed on one.</summary>
public sealed class CrowdPosingTests
{
    /// <summary>
    /// Both ways of posing must be given this same direction, or their results could not be
    /// compared.
    /// </summary>
    private static readonly Vector3 Away = Vector3.Normalize(new Vector3(0.3f, 0, 1));

    [Fact]
    public void ACrowdPosedOnSeveralThreadsGetsTheVeryMatricesOfOnePosedOnOne()
    {
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var renderers = new List<ModelRenderer>();
            string[] kinds = ["Goblin", "FireDemon", "BarbarianRaft", "Zombie"];

            // Creatures that set off at different moments from different places, some turning their heads, some hit.
            for (var i = 0; i < 3 * PosingCrew.LeastToShare; i++)
            {
                var model = Resources.Load<Model>(Model.Locate(kinds[i % kinds.Length])!);
                var figure = new SceneObject($"Figure {i}");
                // Rows of 13: figure 14 stands at x 1 and z 1.5, as the whole-number division
                // comes before the multiplication.
                figure.Transform.Position = new Vector3(i % 13, 0, i / 13 * 1.5f);
                figure.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 0.7f);
                var renderer = figure.AddComponent<ModelRenderer>();
                renderer.Model = model;
                var animator = figure.AddComponent<Animator>();
                var clip = model.Clips.ElementAt(i % model.Clips.Count());
                animator.Add(clip, WrapMode.Loop);
                animator.Play(clip);
                if (i % 5 == 0)
                    renderer.Flash();
                renderers.Add(renderer);
                // Frames run while the crowd is still being built, so figures 1 to 16 start their
                // clips three frames ahead of 17 to 32.
                if (i % 16 == 0)
                    game.Frames(3);
            }

            using var crew = new PosingCrew(3);
            for (var frame = 0; frame < 3; frame++)
            {
                game.Frames(2);
                // The yardstick: ConvertAll evaluates the renderers one after another on the
                // calling thread.
                var alone = renderers.ConvertAll(renderer =>
                {
                    var posed = new PosedModel();
                    renderer.Evaluate(posed, Away);
                    return posed;
                });
                // A separate target for each renderer, so no two poses are written to the same
                // object and index i means the same figure in both lists.
                var shared = renderers.ConvertAll(renderer => new PosedModel());
                for (var i = 0; i < renderers.Count; i++)
                    crew.Add(renderers[i], shared[i]);
                crew.PoseAll(Away);

                for (var i = 0; i < renderers.Count; i++)
                {
                    // Compared element by element with no tolerance, so even a rounding difference
                    // between the two ways fails.
                    Assert.Equal(alone[i].Parts.ToArray(), shared[i].Parts.ToArray());
                    Assert.Equal(
                        (alone[i].Tint, alone[i].Wash, alone[i].Intensity),
                        (shared[i].Tint, shared[i].Wash, shared[i].Intensity)
                    );
                }

                // The clips do move the parts, so that the matrices compared are not all the same rest pose.
                var resting = alone.Count(posed => posed.Parts[^1] == alone[0].Parts[^1]);
                // Figure 0 matches itself, so the count starts at one; the rest must mostly differ
                // from it.
                Assert.True(resting < renderers.Count / 4, $"{resting} of {renderers.Count} at the same pose");
            }
        });
    }

    // A fault met on one of the crew's threads reaches the caller, and the crew poses the next frame as before.
    [Fact]
    public void AFaultOnTheCrewsThreadsReachesTheCallerAndTheCrewWorksOn()
    {
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var model = Resources.Load<Model>(Model.Locate("Goblin")!);
            var renderers = Enumerable
                .Range(0, 2 * PosingCrew.LeastToShare)
                .Select(i =>
                {
                    var renderer = new SceneObject($"Goblin {i}").AddComponent<ModelRenderer>();
                    renderer.Model = model;
                    return renderer;
                })
                .ToList();
            // Evaluating a renderer without a model is what raises the fault, and the renderers
            // queued before it are sound.
            renderers[^1].Model = null;

            using var crew = new PosingCrew(2);
            foreach (var renderer in renderers)
                crew.Add(renderer, new PosedModel());
            // Assert.Throws wants this exact type, so a fault wrapped in an AggregateException
            // would not pass.
            Assert.Throws<NullReferenceException>(() => crew.PoseAll(Away));

            // The model has to be back before the renderer is queued again, or the second PoseAll
            // would meet the same fault.
            renderers[^1].Model = model;
            var posed = renderers.ConvertAll(_ => new PosedModel());
            for (var i = 0; i < renderers.Count; i++)
                crew.Add(renderers[i], posed[i]);
            crew.PoseAll(Away);
            // A target gets its model by being posed, so this shows that none was skipped, the
            // once faulty last one included.
            Assert.All(posed, one => Assert.Same(model, one.Model));
        });
    }
}
