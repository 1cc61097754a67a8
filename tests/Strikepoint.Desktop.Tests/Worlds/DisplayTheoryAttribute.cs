namespace Strikepoint.Desktop.Tests;

/// <summary>A table of window tests: skipped, with a note, when there is no display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!HostProcess.HasDisplay) Skip = HostProcess.NoDisplayNote;
    }
}
