namespace Gridwarden.Core;

/// <summary>
/// States the monster animation accepts. Death is 9, not 6: the values are not contiguous, so never
/// size a table by the number of names and index it by value.
/// </summary>
public enum MonsterState
{
    Idle = 0,
    Ready = 1,
    Walk = 2,
    Run = 3,
    Jump = 4,
    Climb = 5,
    Death = 9,
}
