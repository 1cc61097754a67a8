using System.Numerics;

namespace Strikepoint.Engine;

public partial class AudioSource
{
    bool CanPlay()
    {
        if (isActiveAndEnabled) return true;
        if (!warnedDisabled)
        {
            warnedDisabled = true;
            Log.Warning($"Can not play a disabled audio source ('{(HasOwner ? gameObject.name : "?")}')");
        }
        return false;
    }

    /// <summary>Plays the clip from the start, replacing the clip already playing (one-shots go on).</summary>
    public void Play()
    {
        if (!CanPlay()) return;
        if (main is { } old)
        {
            main = null;
            Sys.StopVoice(old);
        }
        if (clip is null) return;
        main = Sys.StartVoice(this, clip, false, 1f, loopValue);
    }

    /// <summary>Plays <paramref name="oneShotClip"/> once over whatever plays, at volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip is null)
        {
            Log.Warning($"PlayOneShot on '{(HasOwner ? gameObject.name : "?")}' was given no clip");
            return;
        }
        if (!CanPlay()) return;
        var v = Sys.StartVoice(this, oneShotClip, true, float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 1f, false);
        if (v is not null) shots.Add(v);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => StopAll();

    /// <summary>Holds the clip and the one-shots where they are; <see cref="UnPause"/> resumes them.</summary>
    public void Pause() => SetSourcePause(true);

    public void UnPause() => SetSourcePause(false);

    void SetSourcePause(bool paused)
    {
        if (!Runtime.HasCurrent) return;
        var sys = Sys;
        if (main is not null) { main.pausedBySource = paused; sys.Refresh(main); }
        foreach (var s in shots) { s.pausedBySource = paused; sys.Refresh(s); }
    }

    void StopAll()
    {
        if (!Runtime.HasCurrent || (main is null && shots.Count == 0)) return;
        var sys = Sys;
        if (main is not null) sys.StopVoice(main);
        main = null;
        // the list is cleared first: a stopped voice goes back to the pool at once
        for (int i = shots.Count - 1; i >= 0; i--)
        {
            var v = shots[i];
            shots.RemoveAt(i);
            sys.StopVoice(v);
        }
    }

    /// <summary>Audio system: a voice of this source reached its end.</summary>
    internal void VoiceEnded(AudioVoice v)
    {
        if (v == main) main = null;
        else shots.Remove(v);
    }

    /// <summary>Plays a clip once at a point in the world from a temporary object that removes itself afterwards.</summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is null) return;
        var go = new GameObject("One shot audio");
        go.transform.position = position;
        var s = go.AddComponent<AudioSource>();
        s.clip = clip;
        s.volume = volume;
        s.spatialBlend = 1f;
        s.Play();
        Destroy(go, clip.length + 0.1f);
    }
}
