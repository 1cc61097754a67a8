/// <summary>Where one level happens in one world: the player's start, the enemies' spawn points, a bomb site.</summary>
public sealed record LevelSpots(Vector3 Stand, Quaternion StandFacing, Vector3[] Spawns, Quaternion[] SpawnFacings, Vector3 BombSite);
