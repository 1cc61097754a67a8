/// <summary>Menu texts that type themselves in when they carry the typing effect.</summary>
internal static class MenuText
{
    /// <summary>Shows <paramref name="message"/> in the text, typed anew by its <see cref="AutoTyping"/> if it has one.</summary>
    internal static void Type(Text? text, string message)
    {
        if (!text.IsAlive()) return;
        // Set first: a typing effect on a hidden object re-reads the text when it is shown.
        text.text = message;
        text.GetComponent<AutoTyping>()?.TypText(message);
    }
}
