/// <summary>
/// Which sounds carry information and how a caption names them: gunfire and its direction,
/// reloads, alarms, bomb beeps, explosions and enemy call-outs. Sounds are known by their
/// clip's name, so the weapon, bomb and enemy code need not know about captions.
/// </summary>
public static class SoundCaptions
{
    /// <summary>The caption of a clip (without its direction), null for sounds that carry no information.</summary>
    public static string? For(string clipName, bool fromPlayer)
    {
        var n = clipName.ToLowerInvariant();
        if (n.Contains("tick") && (n.Contains("hit") || n.Contains("kill"))) return null;
        if (n.Contains("reload")) return fromPlayer ? "[RELOADING]" : "[ENEMY RELOADING]";
        if (n.Contains("shot") || n.EndsWith("blast", StringComparison.Ordinal)) return fromPlayer ? null : "[GUNFIRE]";
        if (n.Contains("explosion") || n.Contains("boom")) return "[EXPLOSION]";
        if (n.Contains("beep")) return "[BOMB BEEPING]";
        if (n.Contains("alarm") || n.Contains("siren") || n == "ui_alert") return "[ALARM]";
        if (n.Contains("callout") || n.Contains("call out") || n.Contains("call-out") || n.Contains("shout") || n.Contains("spotted")) return "[ENEMY SHOUTS]";
        return null;
    }

    /// <summary>Where a sound at <paramref name="offset"/> from the listener is, for a listener facing <paramref name="forward"/> with <paramref name="right"/> to its right.</summary>
    public static string Direction(Vector3 forward, Vector3 right, Vector3 offset)
    {
        var o = new Vector3(offset.X, 0f, offset.Z);
        if (o.LengthSquared() < 1e-4f) return "NEAR";
        o = Vector3.Normalize(o);
        float ahead = Vector3.Dot(Vector3.Normalize(new Vector3(forward.X, 0f, forward.Z) + new Vector3(0f, 0f, 1e-6f)), o);
        if (ahead > 0.707f) return "AHEAD";
        if (ahead < -0.707f) return "BEHIND";
        return Vector3.Dot(right, o) >= 0f ? "RIGHT" : "LEFT";
    }
}
