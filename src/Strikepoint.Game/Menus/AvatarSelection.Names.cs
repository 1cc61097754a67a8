public partial class AvatarSelection
{
    // "l" stands twice on purpose: it is drawn twice as often as the other onsets.
    static readonly string[] Consonants = ["b", "c", "d", "f", "g", "h", "j", "k", "l", "m", "l", "n", "p", "q", "r", "s", "sh", "zh", "t", "v", "w", "x"];
    static readonly string[] Vowels = ["a", "e", "i", "o", "u", "ae", "y"];
    static readonly string[] FallbackNames = ["Alex", "Maya", "Omar", "Lena", "Ravi", "Sofia", "Jonas", "Aiko", "Mateo", "Nadia"];

    /// <summary>One of the ten fallback names, drawn with the game's random source.</summary>
    public string GetPlayerName() => FallbackNames[Random.Range(0, FallbackNames.Length)];

    /// <summary>A name of max(1, ceil(len / 2)) syllables; its first onset is in capitals ("SH", "ZH").</summary>
    public string GenerateName(int len)
    {
        var name = new System.Text.StringBuilder();
        name.Append(Consonants[r.Next(Consonants.Length)].ToUpperInvariant());
        name.Append(Vowels[r.Next(Vowels.Length)]);
        if (len < 3) return name.ToString();
        int i = 2;
        do
        {
            name.Append(Consonants[r.Next(Consonants.Length)]);
            name.Append(Vowels[r.Next(Vowels.Length)]);
            i += 2;
        }
        while (i < len);
        return name.ToString();
    }
}
