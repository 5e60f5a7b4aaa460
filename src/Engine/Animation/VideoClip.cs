namespace Cinderwake.Engine;

/// <summary>A short film: one animation of a rig, drawn for a frame the size of the screen, and its sound.</summary>
public sealed record VideoClip(Rig Rig, string Animation, Sound? Sound) : IAsset<VideoClip>
{
    public static VideoClip? Read(string path)
    {
        if (Assets.Xml(path + ".clip") is not { } root)
            return null;

        root.AllowOnly("rig", "animation", "sound");
        var rig = root.Read("rig", name => Assets.Find<Rig>(name) ?? throw new FormatException("there is no such rig"));
        return new VideoClip(
            rig,
            root.Read("animation", name => rig.HasAnimation(name) ? name : throw new FormatException("no such animation")),
            root["sound"] is null
                ? null
                : root.Read("sound", name => Assets.Find<Sound>(name) ?? throw new FormatException("there is no such sound")));
    }
}
