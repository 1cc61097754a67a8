/// <summary>One bullet (or pellet, or blast) that met something with health.</summary>
public readonly record struct ShotHit(Health health, Vector3 point, float damage, bool isHead, bool killed);
