// The save file stores these by number, so the order of the members is fixed.

/// <summary>How far the tutorial has come; a new start goes on from the beginning of the phase.</summary>
public enum TeachPhase { phase_one, phase_two, phase_three, phase_four, phase_five, phase_end, Max }

/// <summary>Things that happen once in a profile.</summary>
public enum IsCompleteType
{
    OpenedRolePanel, ShowedAutoBuyBullet, OpenedLuckyBoxPanel, ShowedChangeBullet, CloseComment, ShowedChoose,
    OpenedQuestionPanel,
}
