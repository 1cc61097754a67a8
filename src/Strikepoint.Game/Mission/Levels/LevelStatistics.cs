/// <summary>A level laid out with checkpoints: each wave of kills moves the player on to the next checkpoint.</summary>
public class LevelStatistics : Behaviour
{
    public Transform? StartingPlayerPosition;
    /// <summary>Kills needed for each wave.</summary>
    public int[] NumberOfEnemies = [];
    public GameObject?[] Checkpoints = [];
    public int NumberOfCheckpoints;
    public int NumberOfenemies;
    public int CurrentCheckpoint;
    public int EnemyKillCountIterator;
    public int CurrentEnemyArrayIterator;
    public string LevelStartingText = "";
    public int TimeTarget;

    public void StartCheckpoint() => SetCheckpoint(CurrentCheckpoint, true);

    /// <summary>Scene event: an enemy died.</summary>
    public void UpdateKillCount()
    {
        EnemyKillCountIterator += 1;
        CheckEnemyWave();
    }

    public void CheckEnemyWave()
    {
        // Once the last wave is done this returns early, so later kills still raise the counter
        // but move no checkpoint.
        if (CurrentEnemyArrayIterator >= NumberOfEnemies.Length) return;
        if (EnemyKillCountIterator < NumberOfEnemies[CurrentEnemyArrayIterator]) return;
        // The count restarts for each wave, so the targets are not cumulative. With
        // NumberOfEnemies 3 and 5, the third kill ends the first wave and the eighth kill in all
        // ends the second.
        EnemyKillCountIterator = 0;
        CurrentEnemyArrayIterator += 1;
        UpdateCheckpoint();
    }

    public void UpdateCheckpoint()
    {
        // The last checkpoint in the array stays on: with three checkpoints, indexes 0 and 1 are
        // switched off when left, index 2 is not.
        if (CurrentCheckpoint != Checkpoints.Length - 1) SetCheckpoint(CurrentCheckpoint, false);
        CurrentCheckpoint += 1;
        // NumberOfCheckpoints is set apart from the array. If it is larger than the array,
        // SetCheckpoint logs the missing index.
        if (CurrentCheckpoint < NumberOfCheckpoints) SetCheckpoint(CurrentCheckpoint, true);
    }

    public void SendWinSignal() { }

    void SetCheckpoint(int index, bool active)
    {
        if ((uint)index >= (uint)Checkpoints.Length)
        {
            Log.Error($"LevelStatistics on '{gameObject.name}': no checkpoint {index}");
            return;
        }
        if (Checkpoints[index] is { } point && point.IsAlive()) point.SetActive(active);
    }
}
