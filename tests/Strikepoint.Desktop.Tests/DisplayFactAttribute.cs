namespace Strikepoint.Desktop.Tests;

/// <summary>A test that opens the host's window: skipped, with a note, when there is no display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!HostProcess.HasDisplay) Skip = HostProcess.NoDisplayNote;
    }
}
