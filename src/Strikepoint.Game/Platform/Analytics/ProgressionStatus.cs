/// <summary>Where a progression event stands: a mission (or a check) started, was completed or failed.</summary>
public enum ProgressionStatus
{
    Undefined = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
}
