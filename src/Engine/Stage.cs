using System.Reflection;

namespace Cinderwake.Engine;

/// <summary>
/// One running game: its nodes, its services and the order of a frame. A host calls <see cref="Step"/> sixty times a
/// second and <see cref="Draw"/> whenever it wants a picture.
/// </summary>
public sealed partial class Stage
{
    readonly DrawList drawList = new();
    readonly List<Page> pagesAhead = [];

    /// <param name="components">The assemblies whose components templates may name, besides the engine's own.</param>
    public Stage(IHost host, int seed, params Assembly[] components)
    {
        Current = this;
        Host = host;
        Random = new Random(seed);
        Assets = new AssetStore(host.ContentFolder, components, Notices);
    }

    /// <summary>The stage that was made last; a process runs one at a time.</summary>
    public static Stage Current { get; private set; } = null!;

    public IHost Host { get; }

    public AssetStore Assets { get; }

    public LogFeed Log { get; } = new();

    public Scene Scene { get; } = new();

    public NoticeQueue Notices { get; } = new();

    public Disk Disk { get; set; } = new();

    public Input Input { get; } = new();

    /// <summary>The number of frames begun so far.</summary>
    public int Frame { get; private set; }

    internal Random Random { get; }

    internal PreferenceFile Preferences => field ??= new PreferenceFile(Host.WritableFolder);

    internal Scheduler Scheduler { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Picture Picture { get; } = new();

    internal List<Layout> Layouts { get; } = [];

    public void Step()
    {
        Front.RunFrame();
        Front.ChangeOver();
    }

    /// <summary>The picture of the present state. Drawing changes nothing in the game, and may be skipped.</summary>
    public DrawList Draw()
    {
        drawList.Clear();
        drawList.AddAhead(Front.pagesAhead);
        Front.pagesAhead.Clear();
        Front.Picture.Draw(drawList);
        return drawList;
    }

    /// <summary>
    /// Has the host read these pages with the next picture, though nothing is drawn from them yet. A page that is read when
    /// it is first drawn holds up that frame; one that is read while a scene loads is ready before it is needed.
    /// </summary>
    public void PreparePages(IEnumerable<Page> pages) => pagesAhead.AddRange(pages);

    void RunFrame()
    {
        Frame++;
        Scene.ApplyPendingChange();

        Notices.Deliver();

        Input.Deliver();

        Scheduler.RunStarts();
        Scheduler.Run(Steps.Physics);
        Scheduler.RunStarts();

        Physics.Step();

        Scheduler.Run(Steps.Frame);
        Routines.Advance();

        Tweens.Advance();

        Scheduler.Run(Steps.Animate);
        Scheduler.Run(Steps.Late);

        // What was made during this frame builds itself before it is first seen.
        Scheduler.RunStarts();
        Scheduler.RunDestruction();

        Layout.UpdateAll();

        Picture.UpdateVisibility();
    }
}
