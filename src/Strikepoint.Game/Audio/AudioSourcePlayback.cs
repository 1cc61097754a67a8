// Stand-in until the engine's audio model plays sources: the engine's own instance methods take
// precedence as soon as they exist, which makes this file dead code to delete.
internal static class AudioSourcePlayback
{
    internal readonly record struct PlayNote(AudioSource source, AudioClip? clip, float volume, bool oneShot, bool heard, float realTime);

    internal sealed class Record : IFrameSystem
    {
        public readonly List<PlayNote> plays = new();
    }

    internal static List<PlayNote> Plays => Runtime.Current.GetSystem<Record>().plays;

    extension(AudioSource source)
    {
        public void PlayOneShot(AudioClip? clip) => source.PlayOneShot(clip, 1f);

        public void PlayOneShot(AudioClip? clip, float volumeScale)
        {
            if (clip is null) return;
            Plays.Add(new PlayNote(source, clip, source.volume * volumeScale, true, Audible(source), Time.realtimeSinceStartup));
        }

        public void Play() => Plays.Add(new PlayNote(source, source.clip, source.volume, false, Audible(source), Time.realtimeSinceStartup));

        public void Stop() { }
    }

    static bool Audible(AudioSource s) =>
        s.isActiveAndEnabled && !s.mute
        && (s.ignoreListenerVolume || AudioListener.volume > 0f)
        && (s.ignoreListenerPause || !AudioListener.pause);
}
