/*
 * Tests key rebinding by its effect across restarts. Each test calls Run, usually twice, against
 * the same temporary folder: the first call changes bindings or stored entries and saves them, the
 * second starts a fresh runtime and checks what was read back. The folder is therefore the only
 * state a test means to carry from one run to the next, and Dispose gives it up after the test.
 */
using Strikepoint.Desktop.Tests.Profile;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests.Keyboard;

/// <summary>Rebound keys live in the profile file and come back after a restart; a clash swaps; a reset forgets.</summary>
public sealed class KeyRebindingProfileTests : IDisposable
{
    readonly ProfileTempDir temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>One run of the game over the profile file: a runtime, the play controls, then a clean exit.</summary>
    void Run(Action<Runtime, TestInput> play)
    {
        var store = ProfileFile.Open(temp.Dir);
        try
        {
            // Declared inside the try, so the runtime is disposed before the finally block
            // disposes the store it was given. When play throws, Save is skipped and the exception
            // goes on to the test.
            using var rt = new Runtime(new RuntimeOptions { Prefs = store });
            _ = TouchInputSystem.Current;
            play(rt, new TestInput(rt));
            store.Save();
        }
        finally { (store as IDisposable)?.Dispose(); }
    }

    /// <summary>
    /// First throws when no binding has the id, so a misspelt action fails the test instead of
    /// comparing against nothing.
    /// </summary>
    static KeyCode[] Keys(string id) => KeyBindings.All().First(b => b.id == id).keys;

    [Fact]
    public void A_rebound_key_survives_a_restart_and_drives_the_action()
    {
        Run((_, _) =>
        {
            var result = KeyBindings.Rebind("Reload", KeyCode.T);
            Assert.True(result.bound);
            Assert.Null(result.conflict);
        });

        Run((rt, input) =>
        {
            Assert.Equal([KeyCode.T], Keys("Reload"));
            input.PressKey(KeyCode.T);
            rt.Tick(1 / 60f);
            Assert.True(TouchInput.GetButtonDown("Reload"));
            // R was Reload's key before the rebinding, so pressing it shows that the old key was
            // replaced and not kept beside T.
            input.PressKey(KeyCode.R);
            rt.Advance(0.1f);
            Assert.False(TouchInput.GetButton("Reload"));
        });
    }

    /// <summary>
    /// A swap trades first keys and leaves second ones alone. Vertical+ gives up W for S, so
    /// Vertical- goes from S, DownArrow to W, DownArrow, while Vertical+ keeps UpArrow. The G row
    /// has no clash: its null means no conflict is expected and its empty array isn't compared.
    /// </summary>
    public static TheoryData<string, KeyCode, string?, KeyCode[], KeyCode[]> Clashes => new()
    {
        // action, new key, the action that had it, its keys after, the rebound action's keys after
        { "Reload", KeyCode.C, "Crouch", [KeyCode.R], [KeyCode.C] },
        { "Vertical+", KeyCode.S, "Vertical-", [KeyCode.W, KeyCode.DownArrow], [KeyCode.S, KeyCode.UpArrow] },
        { "Jump", KeyCode.LeftShift, "Run", [KeyCode.Space, KeyCode.RightShift], [KeyCode.LeftShift] },
        { "Use", KeyCode.G, null, [], [KeyCode.G] },
    };

    [Theory]
    [MemberData(nameof(Clashes))]
    public void A_key_taken_by_another_action_of_the_same_controls_is_swapped_and_said(string id, KeyCode key, string? other, KeyCode[] otherAfter, KeyCode[] after)
    {
        Run((_, _) =>
        {
            var result = KeyBindings.Rebind(id, key);
            Assert.Equal(other, result.conflict);
            Assert.Equal(after, Keys(id));
            if (other is not null)
            {
                Assert.Equal(otherAfter, Keys(other));
                Assert.Contains(KeyBindings.Label(other), result.message);
            }
        });
        // Nothing is rebound in this run, so the keys can only come from the saved profile.
        Run((_, _) => Assert.Equal(after, Keys(id)));
    }

    [Fact]
    public void Reserved_keys_are_refused_and_reset_brings_the_defaults_back_for_good()
    {
        Run((_, _) =>
        {
            Assert.False(KeyBindings.Rebind("Fire1", KeyCode.Escape).bound);
            Assert.False(KeyBindings.Rebind("Fire1", KeyCode.F12).bound);
            KeyBindings.Rebind("Jump", KeyCode.J);
            KeyBindings.ResetToDefaults();
            Assert.Equal([KeyCode.Space], Keys("Jump"));
        });
        Run((_, _) =>
        {
            Assert.Equal([KeyCode.Space], Keys("Jump"));
            // The entry itself must be gone: a saved copy of the default would pass the key check
            // above but not this one.
            Assert.False(Prefs.HasKey(KeyBindings.KeyPrefix + "Jump"));
        });
    }

    [Fact]
    public void Actions_of_other_controls_may_share_a_key_and_a_damaged_entry_is_left_out()
    {
        Run((_, _) =>
        {
            // C belongs to Crouch, but Handbrake is in the group "Car", so taking C reports no
            // conflict and Crouch keeps it.
            TouchInput.SetBinding(new TouchButton("Handbrake", [KeyCode.Space]) { group = "Car" });
            Assert.Null(KeyBindings.Rebind("Handbrake", KeyCode.C).conflict);
            Assert.Equal([KeyCode.C], Keys("Crouch"));
            // Written past Rebind to plant a list with one good name and one unknown; the next run
            // must keep Q and drop only the other.
            Prefs.SetString(KeyBindings.KeyPrefix + "Use", "Q,NotAKey");
        });
        Run((_, _) =>
        {
            // The binding is registered again with Space, yet C is expected: a saved key wins over
            // the one given here.
            TouchInput.SetBinding(new TouchButton("Handbrake", [KeyCode.Space]) { group = "Car" });
            Assert.Equal([KeyCode.C], Keys("Handbrake"));
            Assert.Equal([KeyCode.Q], Keys("Use"));
        });
    }
}
