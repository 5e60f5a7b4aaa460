/*
 * Checks when AudioManager lets effects and music through, and at what volume. The phone is the
 * sound device, so each test compares the calls it recorded, and silence shows as an empty list.
 * The manager's switches and volumes are static, and are set after the phone has started the game.
 */
namespace Cinderwake.Game.Tests;

public class AudioManagerTests
{
    [Fact]
    public void EffectsAreHeardAtTheSoundVolumeWhateverTheMusicDoes() => FreshGame.Run(game =>
    {
        var phone = new Phone(game);
        // Without a default player an effect is dropped quietly.
        Assert.Empty(phone.During(Click));

        // The source's own volume is 0, yet the effect is expected at 0.8, which shows that
        // m_soundVolume alone decides.
        var source = AudioManager.m_defaultPlayer = new Node("camera").Add(new SoundSource { Volume = 0 });
        AudioManager.m_soundVolume = 0.8f;
        Assert.Equal(["once audios/btn_click 0.8"], phone.During(Click));
        Assert.Empty(phone.During(() => AudioManager.playAudio("no_such_sound")));

        source.Mute = true;
        Assert.Empty(phone.During(Click));
        (source.Mute, AudioManager.m_soundEnable) = (false, false);
        // The source is no longer muted here, so the silence comes from the switch.
        Assert.Empty(phone.During(Click));

        static void Click() => AudioManager.playAudio("btn_click");
    });

    [Fact]
    public void MusicChangesOnlyForAnotherPieceThatExists() => FreshGame.Run(game =>
    {
        var (phone, source) = (new Phone(game), new Node("camera").Add<SoundSource>());
        AudioManager.m_musicVolume = 0.5f;

        Assert.Equal(["loop audios/bgm_homepage 0.5"], Play("bgm_homepage", loop: true));
        Assert.Empty(Play("bgm_homepage", loop: true));
        // A missing piece doesn't stop the one that is playing, which is why the next call still
        // records a stop.
        Assert.Empty(Play("no_such_music", loop: true));
        Assert.Equal(["stop", "play audios/mission_victory 0.5"], Play("mission_victory", loop: false));

        AudioManager.m_musicEnable = false;
        Assert.Equal(["stop"], Play("bgm_boss", loop: true));
        // With music switched off the old piece stops and the new one becomes the clip without
        // being played.
        Assert.Equal("audios/bgm_boss", source.Clip!.Path);

        string[] Play(string name, bool loop) => phone.During(() => AudioManager.playMusic(source, name, loop));
    });
}
