namespace Strikepoint.Engine;

/// <summary>Moves the playing videos on, at frame step 5, and lists them for the host.</summary>
public sealed class VideoSystem : IFrameSystem
{
    readonly List<VideoPlayer> players = new();

    /// <summary>Players that have been played and are still alive (playing, paused or showing their last picture).</summary>
    public IReadOnlyList<VideoPlayer> Players => players;

    internal void Add(VideoPlayer p)
    {
        if (!players.Contains(p)) players.Add(p);
    }

    public void Advance(Runtime rt)
    {
        float dt = Time.unscaledDeltaTime;
        for (int i = players.Count - 1; i >= 0; i--)
        {
            var p = players[i];
            if (p.IsDestroyed || !p.hasPicture)
            {
                players.RemoveAt(i);
                continue;
            }
            p.Step(dt);
        }
    }
}
