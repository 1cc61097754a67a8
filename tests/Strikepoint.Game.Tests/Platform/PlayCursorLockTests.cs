/*
 * Checks that PlayCursorLock holds the cursor only while play is going on. The component decides
 * again on a tick, so each change of time scale, stopped flag or isPlaying hook is followed by one
 * before the cursor is read.
 */
using Strikepoint.Engine;

public class PlayCursorLockTests
{
    [Fact]
    public void The_cursor_is_locked_while_playing_and_free_when_paused_stopped_or_switched_off()
    {
        using var rt = new Runtime();
        var lockComponent = new GameObject("Player").AddComponent<PlayCursorLock>();
        rt.Tick(1f / 60);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.False(Cursor.visible);

        Time.timeScale = 0f;
        rt.Tick(1f / 60);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(Cursor.visible);

        Time.timeScale = 1f;
        GameManager.Instance.GameStoped = true;
        rt.Tick(1f / 60);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);

        GameManager.Instance.GameStoped = false;
        lockComponent.isPlaying = () => false;
        rt.Tick(1f / 60);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);

        lockComponent.isPlaying = null;
        rt.Tick(1f / 60);
        // No tick follows, so switching the component off has to free a locked cursor by itself.
        lockComponent.enabled = false;
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
    }
}
