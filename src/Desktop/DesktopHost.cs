namespace Cinderwake.Desktop;

/// <summary>What a desktop gives the game, apart from a window.</summary>
public class DesktopHost(string contentFolder, string writableFolder, IServices services) : IHost, IDisposable
{
    const string FirstScene = "UIScene";
    const string MapTestScene = "CreateMap";

    public string ContentFolder => contentFolder;

    public string WritableFolder => writableFolder;

    public virtual DateTime Now => DateTime.Now;

    public IGlyphSource Glyphs { get; } = new GlyphSource(contentFolder);

    public IServices Services => services;

    public ISoundDevice? Sound { get; set; }

    public string? MapToTest { get; init; }

    public Stage Stage { get; private set; } = null!;

    public Stage NewStage(int seed) => Stage = new Stage(this, seed, typeof(AnalyticsUtils).Assembly);

    /// <summary>Asks for the scene that the game begins with. When its file is damaged, the game says so instead.</summary>
    public void Start()
    {
        try
        {
            Stage.Scene.Load(MapToTest is null ? FirstScene : MapTestScene);
        }
        catch (DamagedFileException damage)
        {
            orvelCommon.DamagedInstall.Meet(damage);
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Preferences.Save();
    }
}
