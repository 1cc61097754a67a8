/// <summary>The looks a floating combat text can take.</summary>
public enum FloatingTextStyle
{
    /// <summary>A plain damage number.</summary>
    Normal,
    /// <summary>Bigger, yellow to orange, with a pop: head shots and big hits.</summary>
    Critical,
    /// <summary>Green, rising slower: health gained.</summary>
    Heal,
    /// <summary>Light blue, lingering: notices such as a drift score.</summary>
    Info,
}
