/// <summary>Gives a map music of its own, in place of its mission's.</summary>
public sealed class MapMusic : Component
{
    public Sound? Music { get; set; }

    // Late in the first frame, because the mission's music starts early in it.
    protected override void OnLateFrame()
    {
        Enabled = false;
        if (Music is not null)
            AudioManager.playMusic(AudioManager.m_defaultPlayer, Path.GetFileName(Music.Path), loop: true);
    }
}
