// The camera follows the soldier, and leads a little toward the aim.
public sealed partial class PlayerControl
{
    const float CameraLead = 0.5f, CameraLeadPerFrame = 0.01f;

    Vector2 m_CamerOfeVec, m_CamerOftSpd;
    MouseSteering? mouseSteering;

    void CameraFollow()
    {
        var lead = mShootStick.m_dir.Normalized() * CameraLead;
        if (lead == default && m_CamerOfeVec.Length() <= CameraLeadPerFrame / 2)
            m_CamerOfeVec = m_CamerOftSpd = default;
        else if (lead != m_CamerOfeVec)
            m_CamerOftSpd = (lead - m_CamerOfeVec).Normalized();

        m_CamerOfeVec += m_CamerOftSpd * CameraLeadPerFrame;
        if (m_CamerOfeVec.Length() >= CameraLead)
            m_CamerOfeVec = lead;

        var camera = GameManager.Instance.Camera;
        camera.Node.WorldPosition = Node.WorldPosition + m_CamerOfeVec;

        // Not through the camera's viewport, whose shaking would shake the aim.
        mouseSteering?.Origin = -m_CamerOfeVec * Screen.Size.Y / camera.ViewHeight;
    }
}
