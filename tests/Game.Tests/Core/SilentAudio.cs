/*
 * Implements IAudio without sound: one-shots are dropped, and a voice just keeps its settings and
 * its playing state.
 */
using Engine;

namespace Gridwarden.Tests.Core;

public sealed class SilentAudio : IAudio
{
    public void PlayOneShot(string clip, float volume) { }
    public IAudioVoice CreateVoice() => new Voice();

    private sealed class Voice : IAudioVoice
    {
        public string? Clip { get; set; }
        public float Volume { get; set; }
        public bool Loop { get; set; }
        /// <summary>
        /// Follows the last Play, Pause or Stop; Tick leaves it alone, so no clip ends by itself.
        /// </summary>
        public bool IsPlaying { get; private set; }
        public void Play() => IsPlaying = true;
        public void Pause() => IsPlaying = false;
        public void Stop() => IsPlaying = false;
        public void Tick() { }
    }
}
