namespace Gridwarden.Core;

/// <summary>Sign-in day states; kept for the record, nothing uses it.</summary>
public enum CheckInStatus
{
    Common = 0,
    Today = 1,
    Checked = 2,
    Miss = 3,
}
