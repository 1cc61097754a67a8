/// <summary>The bomb task a commando level ends with, if any.</summary>
public enum BombObjective
{
    None,
    /// <summary>Clear the guards, plant a charge at the marked site, and let it blow.</summary>
    Plant,
    /// <summary>A charge is ticking at the site: clear the guards and defuse it in time.</summary>
    Defuse,
}
