// ADAPTER: the menu's calls into services that other parts of the game provide and that are not
// in the build yet (sound cues, ads, typing effect, input, animator
// triggers, audio playback, renderers, the cursor). Each member forwards to the real service once
// it exists; until then it does nothing. Keep this file small and delete members as they land.
internal static class MenuServices
{
    internal static void ButtonSound(bool ignoreListner = false) { _ = ignoreListner; }
    internal static void PopUpSound(bool ignoreListner = false) { _ = ignoreListner; }
    internal static void AlertSound(bool ignoreListner = false) { _ = ignoreListner; }

    internal static void InterstitialMainMenu() { }
    internal static void InterstitialSelectionScene() { }
    internal static void ShowBanner() { }
    internal static void RegisterNativeAd() { }
    internal static void UnregisterNativeAd() { }

    /// <summary>Types a message into a text through the typing effect on it, or shows it at once.</summary>
    internal static void Type(Text? text, string message)
    {
        if (text is null) return;
        text.text = message;
    }

    internal static bool EscapeDown() => false;
    internal static bool PrimaryPointerHeld() => false;
    internal static void ReleaseCursor() { }

    internal static void SetTrigger(Animator? animator, string name) { _ = animator; _ = name; }
    internal static void PlayOnce(AudioSource source, AudioClip clip) { _ = source; _ = clip; }
    internal static void Stop(AudioSource? source) { _ = source; }
    internal static void SetRendererEnabled(GameObject? obj, bool enabled) { _ = obj; _ = enabled; }
}
