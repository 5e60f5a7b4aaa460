public enum Game_State
{
    Game_State_none = -1,
    Game_State_Runing,
    Game_State_Pause,
    Game_State_faild,
    Game_State_success,
    Game_State_end,
    Max,
}

public enum Camera_state
{
    Camera_state_normal,

    /// <summary>A level script is moving the camera.</summary>
    Camera_state_moveAction,
    Max,
}

/// <summary>What the player's body may not do. Physics never turns it, except under <see cref="Position"/>.</summary>
public enum FreezeType { None, Position, Rotate, ALL, Max }
