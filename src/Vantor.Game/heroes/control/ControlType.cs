namespace RzControl;

/// <summary>The ways of steering. The values are stored in the profile.</summary>
public enum ControlType
{
    eDeskTopJointed = 1,
    eFollowJointed = 2,
    eFixedJointedCloseToLeftSide = 3,
    eFixedJointedCloseToRightSide = 4,
}
