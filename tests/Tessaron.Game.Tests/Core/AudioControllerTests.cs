/*
 * Plays sounds and music through the static calls of AudioController in a headless game and
 * watches its two sources. The Started event of the sound source records the clips in order, and
 * game time is moved on by hand between the calls.
 */
namespace Tessaron.Game.Tests.Core;

public sealed class AudioControllerTests
{
    [Fact]
    public void ASoundIsNotStackedAndTheMutesFollowTheSettings() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            Assert.True(AudioController.CheckAndCreate());
            var audio = AudioController.Instance!;
            List<AudioClip?> started = [];
            audio.soundSource.Started += started.Add;

            // The second coin sound comes 0.06 s after the first and is dropped, while the one at
            // 0.12 s starts again. The wave sound has no such gap, so two calls in a row both
            // start.
            AudioController.PlayCoinsSound();
            game.Seconds(0.06f);
            AudioController.PlayCoinsSound();
            AudioController.PlayWaveStartsSound();
            AudioController.PlayWaveStartsSound();
            game.Seconds(0.06f);
            AudioController.PlayCoinsSound();
            Assert.Equal([audio.coinsSound, audio.waveStartsSound, audio.waveStartsSound, audio.coinsSound], started);

            // The setting reaches the sources during a frame, hence the call to Frames. Music that
            // is switched off goes on playing muted, and the sound source keeps its own mute.
            AudioController.PlayMenuMusic(0);
            MainSettings.Music = false;
            game.Frames();
            Assert.Equal(
                (true, true, false),
                (audio.musicSource.IsPlaying, audio.musicSource.Mute, audio.soundSource.Mute)
            );
        });
}
