/// <summary>A level-unlocking scheme chosen together with a mode; recorded, never read back.</summary>
public enum LevelsUnlockingType
{
    None = -1,
    Type0 = 0,
    Type1 = 1,
    Type2 = 2,
    Type3 = 3,
    Type4 = 4,
    Type5 = 5,
}
