namespace Cinderwake.Playtest;

sealed partial class Studio
{
    /// <summary>
    /// UI templates lie on top of each other. Those of the world stand where they are told to, or else side by side, with one
    /// copy for each of the moments.
    /// </summary>
    void PlaceTemplates()
    {
        var subjects = options.Words.Select(Rehearse).ToList();
        var loose = subjects.Where(subject => subject is { IsUi: false, At: null })
            .SelectMany(subject => moments.Select(age => subject with { Age = age }))
            .ToList();
        if (loose.Count > 1)
        {
            subjects.RemoveAll(subject => subject is { IsUi: false, At: null });
            subjects.AddRange(Arrange(loose));
        }

        for (var left = Clock.Frames(moments.Max()); left >= 0; left--)
        {
            foreach (var subject in subjects.Where(subject => Clock.Frames(subject.Age) == left))
            {
                var node = Create(subject.Path, subject.IsUi ? canvas : null);
                node.Position = subject.At ?? node.Position;

                // A whole screen brings its own canvas, which has the screen's size only as the outermost.
                if (node.FindBelow<Canvas>()?.Node.Size == Vector2.Zero)
                    node.SetParent(null);
            }
            game.Step();
        }

        var world = subjects.FindAll(subject => !subject.IsUi);
        if (world.Count > 0)
            Frame(world.Select(subject => subject.Area).Aggregate((all, area) => all.Union(area)));
        foreach (var subject in loose.Count > 1 ? world : [])
            Caption(Path.GetFileName(subject.Path) + (moments.Length > 1 ? $" {subject.Age} s" : ""), subject.Area);
    }

    static IEnumerable<Subject> Arrange(List<Subject> subjects)
    {
        var size = subjects.Select(subject => subject.Bounds.Size).Aggregate(Vector2.Max);
        var columns = BestColumns(subjects.Count, size);
        return subjects.Select((subject, index) => subject with
        {
            At = Cell(index, columns, size).Center - subject.Bounds.Center,
            Bounds = Rect.Around(subject.Bounds.Center, size),
        });
    }

    /// <summary>The game's own components hold its rules, apart from those that draw.</summary>
    static bool IsRule(Component component) =>
        component.GetType().Assembly != typeof(Component).Assembly && component is not (Widget or Renderer);

    /// <summary>Lets a copy run, to learn how much room the template takes.</summary>
    Subject Rehearse(string word)
    {
        var (path, at) =
            word.Split('@') is [var name, var place] ? (name, ValueText.Parse<Vector2>(place)) : (word, (Vector2?)null);
        var copy = Assets.Load<Template>(path).CreateWithout(IsRule);
        var isUi = copy.FindBelow<Renderer>() is null;
        Switch(copy);
        Rect? bounds = null;
        for (var frame = 0; !isUi && frame <= Clock.Frames(moments.Max()); frame++)
        {
            game.Step();
            foreach (var renderer in copy.AllBelow<Renderer>().Where(renderer => renderer is { IsLive: true, Bounds.Width: > 0 }))
                bounds = renderer.Bounds.Union(bounds ?? renderer.Bounds);
        }
        copy.Destroy();
        game.Step();

        var room = bounds ?? Rect.Around(default, Vector2.One);
        return new Subject(path, at, isUi, Rect.Around(room.Center, room.Size * CellMargin), moments.Max());
    }

    Node Create(string path, Node? parent)
    {
        var withRules = options.Get("--hooks", false);
        var node = Assets.Load<Template>(path).CreateWithout(component => !withRules && IsRule(component), parent);
        Switch(node);
        return node;
    }

    void Switch(Node root)
    {
        root.Active = true;
        foreach (var path in options.Get<string[]>("--on", []))
            Named(path).ForEach(node => node.Active = true);
        foreach (var path in options.Get<string[]>("--off", []))
            Named(path).ForEach(node => node.Active = false);

        List<Node> Named(string path) => [.. root.Subtree().Where(node => node.IsCalled(path))];
    }

    /// <param name="Age">How long it has run when the picture is taken.</param>
    sealed record Subject(string Path, Vector2? At, bool IsUi, Rect Bounds, float Age)
    {
        public Rect Area => Rect.Around(Bounds.Center + (At ?? default), Bounds.Size);
    }
}
