namespace orvelCommon;

/// <summary>Tells the player why the game cannot start. It uses no table, template or sprite: any may be the cause.</summary>
static class StartUpFailure
{
    static readonly Color Backdrop = new(0.04f, 0.05f, 0.08f);
    static readonly Color Amber = new(1, 0.65f, 0.15f);
    static readonly Color Muted = new(0.56f, 0.64f, 0.72f);

    /// <summary>Runs a step of the start-up. A failure switches saving off, is shown, and is passed on.</summary>
    public static void Watch(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Refuse(failure);
            throw;
        }
    }

    /// <summary>Switches saving off and shows the failure, unless a failure is shown already.</summary>
    public static void Refuse(Exception failure) => Refuse(failure.Message, reinstall: failure is DamagedFileException);

    /// <param name="reinstall">Whether only a new install mends it.</param>
    public static void Refuse(string reason, bool reinstall)
    {
        Global.m_ForbiddenSave = true;
        if (Scene.Current.Find(nameof(StartUpFailure)) is null)
            Guard.Run(Show, (reason, reinstall));
    }

    static void Show((string Reason, bool Reinstall) failure)
    {
        var screen = new Node(nameof(StartUpFailure)) { KeepAcrossScenes = true, Size = Screen.Size };
        screen.Add(new Canvas { Order = int.MaxValue, Modal = true });
        screen.Add(new Image { Color = Backdrop });
        Line("title", 170, new Text
        {
            Value = $"{ServiceSettings.ProductName} cannot start", Font = "fonts/BebasNeue-Bold.otf", FontSize = 64,
            Color = Amber,
        });
        Line("reason", 0, new Text { Value = failure.Reason, FontSize = 26, Shrink = true });
        Line("advice", -170, new Text
        {
            Value = failure.Reinstall
                ? $"Your saved game has not been changed. Close the window, reinstall {ServiceSettings.ProductName}, and start again."
                : "Your saved game has not been changed. Close the window, mend or restore that file, and start again.",
            Color = Muted,
        });

        void Line(string name, float y, Text text) =>
            new Node(name, screen) { Position = new(0, y), Size = new(1080, 220) }.Add(text);
    }
}
