/*
 * Checks how the audio system places a shot in space, by reading the volume, pan and low-pass of
 * the voice that a one-shot starts. A test first puts a listener in the scene with Ear, then
 * builds a source with Gun and fires it with Play, which hands back the voice to inspect. The
 * sound tests run no frame, so those values must be set inside PlayOneShot itself, and voices
 * started earlier in a test are still playing when later ones compete for room. The last test
 * covers the component that moves the listener between cameras, and there frames do matter.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

/// <summary>Where a 3D sound is heard from: gain, pan and low-pass around the listener, and the voice limit of a kind.</summary>
public class SpatialSoundTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    AudioSystem Audio => rt.GetSystem<AudioSystem>();

    static readonly AudioClip Shot = new("shot", new float[1000], 1000);

    /// <summary>A listener at the origin looking along +z (right is +x), turned by <paramref name="yaw"/> degrees.</summary>
    static Transform Ear(float yaw = 0f)
    {
        var ear = new GameObject("camera").transform;
        ear.rotation = Quaternion.Euler(0, yaw, 0);
        // The listener is static state rather than part of the object, so a test that skips this
        // call hears its sounds flat.
        AudioListener.listenerTransform = ear;
        return ear;
    }

    static AudioSource Gun(Vector3 at, SoundKind kind = SoundKind.Rifle)
    {
        var s = new GameObject("gun").AddComponent<AudioSource>();
        s.kind = kind;
        s.transform.position = at;
        return s;
    }

    /// <summary>
    /// Takes the last entry of the voice list, which is the new voice as long as the shot was
    /// started and landed in the last slot. Tests where a shot may be refused or take another's
    /// place check isPlaying and the counts instead.
    /// </summary>
    AudioVoice Play(AudioSource s)
    {
        s.PlayOneShot(Shot);
        return Audio.Voices[^1];
    }

    // A rifle: full volume within 4 m, then 4 / distance, no quieter beyond 120 m.
    [Theory]
    [InlineData("left", -10f, 0f, 0f, 0.4f, -0.85f)]
    [InlineData("right", 10f, 0f, 0f, 0.4f, 0.85f)]
    [InlineData("ahead", 0f, 10f, 0f, 0.4f, 0f)]
    [InlineData("behind", 0f, -10f, 0f, 0.3f, 0f)]
    [InlineData("near, ahead", 0f, 2f, 0f, 1f, 0f)]
    [InlineData("near, right", 2f, 0f, 0f, 1f, 0.425f)]
    [InlineData("far, ahead", 0f, 100f, 0f, 0.04f, 0f)]
    [InlineData("beyond the far end", 0f, 500f, 0f, 4f / 120f, 0f)]
    [InlineData("ahead, listener turned right", 0f, 10f, 90f, 0.4f, -0.85f)]
    [InlineData("right, listener turned round", 10f, 0f, 180f, 0.4f, -0.85f)]
    public void A_three_d_sound_is_heard_from_where_it_is(string where, float x, float z, float yaw, float gain, float pan)
    {
        Ear(yaw);
        // With the listener turned 90 degrees it faces +x and its right is -z, so a gun at z = 10
        // is on its left: pan -0.85, gain 4 / 10 = 0.4. Inside 4 m the pan shrinks with distance,
        // so 2 m to the right gives 0.85 * 2 / 4 = 0.425. Directly behind, the gain drops from 0.4
        // to 0.3.
        var v = Play(Gun(new Vector3(x, 0, z)));
        Assert.True(Math.Abs(gain - v.volume) < 0.005f, $"{where}: gain {v.volume}, expected {gain}");
        Assert.True(Math.Abs(pan - v.pan) < 0.005f, $"{where}: pan {v.pan}, expected {pan}");
    }

    [Fact]
    public void Far_and_behind_sound_duller_than_near_and_ahead()
    {
        Ear();
        float near = Play(Gun(new Vector3(0, 0, 2))).lowPass;
        float mid = Play(Gun(new Vector3(0, 0, 30))).lowPass;
        float far = Play(Gun(new Vector3(0, 0, 110))).lowPass;
        float behind = Play(Gun(new Vector3(0, 0, -30))).lowPass;
        Assert.Equal(0f, near);
        Assert.InRange(mid, 0.1f, far - 0.05f);
        Assert.InRange(far, 0.3f, 0.6f); // a little, not a muffle
        // Both guns are 30 m away, so the difference comes from direction alone.
        Assert.True(behind > mid);
    }

    [Fact]
    public void A_pistol_carries_less_than_a_rifle_and_a_rifle_less_than_a_blast()
    {
        Ear();
        var at = new Vector3(0, 0, 40);
        float pistol = Play(Gun(at, SoundKind.Pistol)).volume;
        float rifle = Play(Gun(at, SoundKind.Rifle)).volume;
        float blast = Play(Gun(at, SoundKind.Explosion)).volume;
        Assert.True(pistol < rifle && rifle < blast, $"pistol {pistol}, rifle {rifle}, blast {blast}");
    }

    [Fact]
    public void The_players_own_gun_and_ui_cues_stay_flat_and_full()
    {
        Ear();
        // At this spot a rifle would have a gain of 4 / 30, about 0.13, and be panned right.
        var own = Play(Gun(new Vector3(30, 0, 0), SoundKind.OwnWeapon));
        var cue = Play(Gun(new Vector3(30, 0, 0), SoundKind.Flat));
        Assert.Equal((1f, 0f), (own.volume, own.pan));
        Assert.Equal((1f, 0f), (cue.volume, cue.pan));
    }

    [Fact]
    public void Without_a_listener_every_sound_is_flat()
    {
        // Ear is not called here, so the test depends on no listener being set when it starts.
        var v = Play(Gun(new Vector3(-50, 0, 0)));
        Assert.Equal((1f, 0f, 0f), (v.volume, v.pan, v.lowPass));
    }

    [Fact]
    public void A_full_kind_gives_way_to_a_louder_voice_by_stopping_its_quietest()
    {
        Ear();
        int limit = SoundKindSettings.Of(SoundKind.Rifle).maxVoices;
        var guns = new List<AudioSource>();
        for (int i = 0; i < limit; i++)
        {
            // Guns stand at 10, 15, 20 m and so on, which makes the last one the quietest. All of
            // them stay nearer than the 119 m used below while the limit is 22 or less (10 + 21 *
            // 5 = 115).
            guns.Add(Gun(new Vector3(0, 0, 10 + i * 5)));
            guns[^1].PlayOneShot(Shot);
        }
        var farthest = guns[^1];
        Assert.Equal(limit, Audio.CountPlaying(SoundKind.Rifle));

        Gun(new Vector3(0, 0, 5)).PlayOneShot(Shot); // nearer than all: the farthest is stolen
        Assert.Equal(limit, Audio.CountPlaying(SoundKind.Rifle));
        Assert.False(farthest.isPlaying);
        // The new gun at 5 m has gain 4 / 5 = 0.8, while the next nearest, at 10 m, has 0.4, so a
        // match proves that the new shot got a voice.
        Assert.Contains(Audio.Voices, v => v.volume > 0.79f);

        var quiet = Gun(new Vector3(0, 0, 119)); // quieter than all: not started
        quiet.PlayOneShot(Shot);
        Assert.False(quiet.isPlaying);
        Assert.Equal(limit, Audio.CountPlaying(SoundKind.Rifle));

        // other kinds have their own room
        Gun(new Vector3(0, 0, 119), SoundKind.Pistol).PlayOneShot(Shot);
        Assert.Equal(1, Audio.CountPlaying(SoundKind.Pistol));
    }

    [Fact]
    public void Among_equally_loud_voices_the_oldest_gives_way()
    {
        Ear();
        int limit = SoundKindSettings.Of(SoundKind.Sniper).maxVoices;
        var guns = new List<AudioSource>();
        // Runs one past the limit, so the final shot has to push one out while all are equally
        // loud at 50 m.
        for (int i = 0; i <= limit; i++)
        {
            guns.Add(Gun(new Vector3(0, 0, 50), SoundKind.Sniper));
            guns[^1].PlayOneShot(Shot);
        }
        Assert.False(guns[0].isPlaying);
        Assert.All(guns.Skip(1), g => Assert.True(g.isPlaying));
    }

    [Fact]
    public void Stopped_voices_are_reused_with_new_ids()
    {
        Ear();
        var gun = Gun(new Vector3(0, 0, 5));
        var first = Play(gun);
        // The id is copied out first because both plays return the same voice object, whose id
        // changes on reuse.
        int firstId = first.id;
        gun.Stop();
        var second = Play(gun);
        Assert.Same(first, second);
        Assert.NotEqual(firstId, second.id);
    }

    [Fact]
    public void The_camera_listener_follows_the_active_camera()
    {
        var follower = new GameObject("Audio Listener").AddComponent<CameraListener>();
        var foot = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        var car = new GameObject("Car Camera").AddComponent<Camera>();
        // The higher depth does not win: while both cameras are active, the one tagged MainCamera
        // is followed.
        car.depth = 5;
        rt.Tick(1f / 60f);
        Assert.Same(foot.transform, AudioListener.listenerTransform);

        foot.gameObject.SetActive(false); // into the car: its camera takes over
        rt.Tick(1f / 60f);
        Assert.Same(car.transform, AudioListener.listenerTransform);

        foot.gameObject.SetActive(true);
        car.enabled = false;
        rt.Tick(1f / 60f);
        Assert.Same(foot.transform, AudioListener.listenerTransform);

        // Disabling the follower clears the listener at once, with no tick in between.
        follower.enabled = false;
        Assert.Null(AudioListener.listenerTransform);
    }
}
