using System.Reflection;

namespace Cinderwake.Desktop;

/// <summary>What a desktop gives the game, apart from a window.</summary>
public class DesktopHost(string contentFolder, string writableFolder) : IHost, IDisposable
{
    const string FirstScene = "UIScene";
    const string MapTestScene = "CreateMap";

    public string ContentFolder => contentFolder;

    public string WritableFolder => writableFolder;

    public virtual DateTime Now => DateTime.Now;

    public IGlyphSource Glyphs { get; } = new GlyphSource(contentFolder);

    public string? MapToTest { get; init; }

    public Stage Stage { get; private set; } = null!;

    /// <param name="moreComponents">Assemblies whose components templates may name, besides the game's.</param>
    public Stage NewStage(int seed, params Assembly[] moreComponents) =>
        Stage = new Stage(this, seed, [Assembly.Load("Cinderwake.Game"), .. moreComponents]);

    /// <summary>Asks for the scene that the game begins with.</summary>
    public void Start() => Stage.Scene.Load(MapToTest is null ? FirstScene : MapTestScene);

    public void Step() => Stage.Step();

    public void Paint(Painter painter)
    {
        painter.Begin();
        painter.Paint(Stage.Draw());
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Preferences.Save();
    }
}
