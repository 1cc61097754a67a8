/// <summary>The objective line of every level, ten per mode; level k is at index k (index 0 is unused).</summary>
public static class LevelObjectives
{
    /// <summary>
    /// Also the fallback: For returns this array for any mode without an arm of its own. The blank
    /// first entry lets a level number serve directly as the index, so level 5 reads the ambush
    /// line.
    /// </summary>
    static readonly string[] campaign =
    [
        "",
        "Clear the checkpoint: take down the first patrol.",
        "Push through the streets and eliminate the lookouts.",
        "Secure the crossroads before their reinforcements arrive.",
        "Hunt down the squad hiding between the blocks.",
        "Break the ambush and survive both waves.",
        "Silence the gunners guarding the supply depot.",
        "Hold your ground against three assault waves.",
        "Sweep the district: leave no hostile standing.",
        "Beat the clock and eliminate the strike team.",
        "Final push: defeat the commander's elite guard.",
    ];

    /// <summary>
    /// Eleven entries for ten missions. LevelCount is a separate constant that does not follow the
    /// array's length, so adding a mission means extending the mode's array and raising LevelCount,
    /// which also caps the briefing's mission count.
    /// </summary>
    static readonly string[] commando =
    [
        "",
        "Slip into the compound and neutralise the guards.",
        "Reach the bomb site and plant the charge.",
        "An enemy bomb is ticking: find it and defuse it.",
        "Eliminate the sentries without losing the clock.",
        "Plant the charge while the patrols close in.",
        "Defuse two devices before the timer runs out.",
        "Take out the demolition crew and their escort.",
        "Fight through three waves to the detonator.",
        "Plant the final charge under heavy fire.",
        "Defuse the master bomb and end the siege.",
    ];

    /// <summary>
    /// For hands out this very array, not a copy, and the level panel stores it in LevelSelection.
    /// Readonly protects only the reference: writing to an element would change the text for every
    /// later reader.
    /// </summary>
    static readonly string[] sniper =
    [
        "",
        "From the ridge, pick off the patrol below.",
        "Take out the spotters before they raise the alarm.",
        "Three snipers hold the valley: outshoot them.",
        "Cover the convoy: drop every attacker in range.",
        "Eliminate the officers before they escape.",
        "Clear the rooftops one shot at a time.",
        "Hold the overwatch against two waves.",
        "Long range: tag the targets across the dunes.",
        "Beat the clock and silence the gun crews.",
        "One last nest: remove the elite marksmen.",
    ];

    /// <summary>
    /// Wave counts here are wording only; nothing in this class reads them, so editing the "four
    /// waves" of mission 9 changes the displayed text alone.
    /// </summary>
    static readonly string[] shotgun =
    [
        "",
        "Close quarters: clear the first room.",
        "Push into the arena and drop the brawlers.",
        "Survive the rush: two waves at point blank.",
        "Hold the corridor against the charge.",
        "Clear the yard before the gates open again.",
        "Three waves, no retreat: stand your ground.",
        "Break the heavy squad in the pit.",
        "Outlast the swarm until the timer ends.",
        "Every door is open: survive four waves.",
        "Champion's round: defeat the arena's finest.",
    ];

    /// <summary>
    /// Order is meaning: moving a line gives it to another mission. Without the blank entry, level
    /// 1 would show the barricade line, and level 10 would fail the loading screen's bounds check
    /// and show no objective.
    /// </summary>
    static readonly string[] zombie =
    [
        "",
        "The infected are coming: survive the first wave.",
        "Keep them off the barricade for two waves.",
        "Clear the street of every walker.",
        "A horde is near: hold out until dawn breaks.",
        "Rescue route: cut through three waves.",
        "They are faster now: do not let them swarm you.",
        "Defend the safe house against the night.",
        "Four waves of the infected: make every shot count.",
        "The big ones are out: bring them down.",
        "Last stand: survive the final horde.",
    ];

    /// <summary>Level k's objective (k from 1 to 10) in <paramref name="mode"/>, at index k.</summary>
    public static string[] For(ModeType mode) => mode switch
    {
        ModeType.Commando => commando,
        ModeType.Sniper_Mode => sniper,
        ModeType.Shotgun_Mayhem => shotgun,
        ModeType.Zombie => zombie,
        _ => campaign,
    };

    /// <summary>Levels per mode.</summary>
    public const int LevelCount = 10;
}
