/// <summary>Gives a map music of its own, in place of its mission's.</summary>
public sealed class MapMusic : Component
{
    public Sound? Music { get; set; }

    protected override void OnStart()
    {
        if (Music is not null)
            AudioManager.playMusic(AudioManager.m_defaultPlayer, Path.GetFileName(Music.Path), loop: true);
    }
}
