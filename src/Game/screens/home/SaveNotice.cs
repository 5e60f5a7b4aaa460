/// <summary>Tells the player, once, of each damaged save that was set aside, and of what the game loaded in its place.</summary>
static class SaveNotice
{
    const string TemplatePath = "Prefabs/uiPrefab/home/SaveNotice";

    static bool hasToldOfTheStart;

    /// <summary>Opens the notice over a screen when there is news; does nothing otherwise.</summary>
    public static void ShowNews(Node screen)
    {
        if (!SaveFile.HasNews)
            return;

        var notice = Template.Create(TemplatePath, screen);
        var dialog = notice["Panel/bg"];
        dialog.SetText("Tex_loaded", WhatWasLoaded());
        dialog.SetText("Tex_setAside", string.Join("\n", SaveFile.TakeNews().Select(file => file.KeptAs is { } name
            ? $"{file.File} is kept as {name} in the save folder."
            : $"{file.File} could not be moved, and is left as it is.")));
        dialog.OnClick("Btn_ok", notice.Destroy, ScreenNodes.CloseSound);
        hasToldOfTheStart = true;
    }

    static string WhatWasLoaded()
    {
        if (hasToldOfTheStart)
            return "Your progress in play is safe, and has been saved again.";
        if (SaveFile.LoadedNothing)
            return "No whole save was left, so a new game was started.";
        return SaveFile.LoadedInstead is { } backup
            ? $"Your progress was loaded from the backup {backup}, which is a little older."
            : "Your save itself loaded whole, so nothing of your progress is lost.";
    }
}
