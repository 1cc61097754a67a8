/// <summary>One level of a mission scene: where the player and the camel rider start, the level's content and its scripted objects.</summary>
public sealed class LevelsStruct
{
    public GameObject? LevelPlayerPos;
    public GameObject? LevelCamelPlayerPos;
    public GameObject? LevelParentObect;
    /// <summary>Addressed by index from scene events; also the guide line's destinations in order.</summary>
    public GameObject?[] LevelObjects = [];
    public GameEvent? OnLevelinit;
}
